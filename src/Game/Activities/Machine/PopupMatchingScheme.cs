namespace Vorpuffs.Game;

/// <summary>The list of every pair the matching machine knows and what each makes, opened by the machine's book button.</summary>
public sealed class PopupMatchingScheme : PopupBase
{
    public DisplayMatchingSchemeListItem[] items = [];

    /// <summary>The rows show who lives here grown up at the moment the list opens.</summary>
    public override void Init()
    {
        foreach (var item in items) item.Init();
    }
}
