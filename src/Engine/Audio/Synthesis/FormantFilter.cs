namespace Vorpuffs.Engine.Synthesis;

/// <summary>Shapes a buzzing source into a vowel with three band-passes side by side. The bands follow the mouth
/// every few samples, which is smooth to the ear and cheap.</summary>
public struct FormantFilter
{
    const int UpdateEvery = 32;
    Biquad f1, f2, f3;
    Vowel vowel;
    int countdown;

    public float Process(float x, Vowel target, int sampleRate)
    {
        if (countdown-- <= 0)
        {
            countdown = UpdateEvery;
            vowel = target;
            f1.Set(FilterKind.BandPass, vowel.F1, 6, sampleRate);
            f2.Set(FilterKind.BandPass, vowel.F2, 10, sampleRate);
            f3.Set(FilterKind.BandPass, vowel.F3, 14, sampleRate);
        }
        return f1.Process(x) + vowel.Gain2 * f2.Process(x) + vowel.Gain3 * f3.Process(x);
    }
}
