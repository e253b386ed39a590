using System.Collections;
using NUVAK.CommonUI;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>The parental gate: three digits spelled out as words and a keypad. A grown-up who taps the three digits
/// in order gets past; a wrong entry shakes the panel, buzzes and clears; closing it reports nothing.</summary>
public sealed class ParentControlScript : BasePanel
{
    public Action<bool>? OnValidated;
    public Label? title1;
    public Label? title2;
    public Label[] displayText = [];
    public Graphic[] numBtns = [];
    public Label? targetTexts;
    public int[] targetNums = new int[3];
    public int[] displayNums = [-1, -1, -1];
    public int clickCount;

    /// <summary>Opens this gate from the origin; the language comes from the word table.</summary>
    public void Show(bool isChinese, Transform? origin)
    {
        mOrigin = origin;
        StartRoutine(Open(origin, 0.5f, null));
    }

    protected override IEnumerator PanelStart()
    {
        if (title1 is not null) title1.Text = I18N.Get("PARENT_VERIFY");
        if (title2 is not null) title2.Text = I18N.Get("NUM_CONTINUE");
        for (var i = 0; i < targetNums.Length; i++) targetNums[i] = Chance.Range(0, 10);
        foreach (var label in displayText) label.Text = "";
        // Chinese words are narrow, so they stand further apart to read as three.
        var gap = new string(' ', I18N.isChinese ? 9 : 5);
        if (targetTexts is not null) targetTexts.Text = string.Join(gap, targetNums.Select(n => I18N.Get("NUM_" + n)));
        foreach (var button in numBtns) button.Object.OnUpClick((o, _) => OnNumClick(o), true);
        yield return base.PanelStart();
    }

    void OnNumClick(SceneObject button)
    {
        PlaySound("button");
        displayNums[clickCount] = int.Parse(button.Name, System.Globalization.CultureInfo.InvariantCulture);
        clickCount++;
        for (var i = 0; i < displayText.Length; i++)
            displayText[i].Text = displayNums[i] == -1 ? " " : displayNums[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (clickCount < 3) return;
        clickCount = 0;
        var entry = string.Concat(displayText.Select(l => l.Text));
        if (entry == string.Concat(targetNums)) Validated();
        else Refused();
    }

    void Validated()
    {
        var closed = OnClosed;
        OnClosed = () =>
        {
            if (OnValidated is not null)
            {
                PlayAward();
                OnValidated(true);
            }
            closed?.Invoke();
        };
        Close(0.5f, null);
    }

    void Refused()
    {
        if (container is null) return;
        container.ShakePosition(0.2f, new Vec3(30, 0, 0), vibrato: 50, randomness: 90, snapping: false, fadeOut: true).OnComplete(() =>
        {
            PlaySound("wrong");
            foreach (var label in displayText) label.Text = "";
            displayNums = [-1, -1, -1];
        });
    }

    /// <summary>The gate is destroyed right after this, and its own source with it, so the cheer plays from a source
    /// of its own that stays until the cheer is over.</summary>
    void PlayAward()
    {
        if (Get<AudioSource>() is not { } own || SoundBank.Get("award") is not { } clip) return;
        var cheer = new SceneObject("Award");
        var source = cheer.Add(new AudioSource { Group = own.Group, Volume = own.Volume });
        Objects.Spawn(cheer);
        source.Clip = clip;
        source.Play();
        Objects.Destroy(cheer, clip.Length + 0.1f);
    }
}
