using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The for-parents button: the host's page about the game for grown-ups, for this channel's store.</summary>
public sealed class ForParents : Component
{
    public void OnClick()
    {
        Log.Info("DL--------> Show Parent");
        var native = NVNative.Instance;
        if (CommonTemplate.Tem(native.GetChannelName() ?? "") is not { } row) return;
        native.ShowForParentDialog(row.THIS_APP_ID, row.URL_FOR_PARENTS);
    }
}
