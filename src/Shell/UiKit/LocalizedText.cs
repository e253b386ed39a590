using Vorpuffs.Engine;

namespace NUVAK.UiKit;

/// <summary>Sets its label to a word of the word table, in the language the channel speaks, when the screen starts.</summary>
public sealed class LocalizedText : Component
{
    public required string key;

    protected override void OnStart()
    {
        if (Get<Label>() is { } label) label.Text = I18N.Get(key);
        else Log.Error($"{Object.Name} has a word '{key}' but no label to show it");
    }
}
