/*
 * Asks SDL for the locale list and turns each entry into "language-country", or the language alone
 * when no country is given. A null list yields an empty result, and entries without a language are
 * skipped.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Vorpuffs.Desktop.Options;

/// <summary>The user's preferred languages as the system lists them, best first, like "zh-CN" or "en".</summary>
static unsafe class PreferredLocales
{
    public static List<string> Read()
    {
        var found = new List<string>();
        int count;
        var list = SDL_GetPreferredLocales(&count);
        if (list is null) return found;
        for (var i = 0; i < count; i++)
        {
            var language = Marshal.PtrToStringUTF8((nint)list[i]->language);
            var country = Marshal.PtrToStringUTF8((nint)list[i]->country);
            if (!string.IsNullOrEmpty(language)) found.Add(string.IsNullOrEmpty(country) ? language : $"{language}-{country}");
        }
        // The loop has already copied the strings, so the result keeps nothing from this memory.
        SDL_free(list);
        return found;
    }
}
