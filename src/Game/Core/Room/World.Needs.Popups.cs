/*
 * Declares the signatures that popups and interface buttons use to reach the room: closing and
 * opening panels, starting a game scene, toggling sound and driving the developer panel. Each body
 * throws NotImplementedException, so a call that binds to one of these stops there, before any
 * stored setting or scene object is touched. Nearly all take no argument and none returns a value,
 * which lets a button call them directly.
 */
namespace Vorpuffs.Game;

// Operations of the room that its popups and its interface call; the room builds them.
public sealed partial class World
{
    public void DeactivateNoDecorateGroup() => throw new NotImplementedException();
    public void ActivateNoDecorateGroup() => throw new NotImplementedException();
    public void ShopClose() => throw new NotImplementedException();
    public void GamesClose() => throw new NotImplementedException();
    public void StartGame() => throw new NotImplementedException();
    public void Back() => throw new NotImplementedException();
    public void GamesOpen() => throw new NotImplementedException();
    public void Shop() => throw new NotImplementedException();
    /// <summary>
    /// Without an argument this is a separate overload from the one taking a bool, which sets the
    /// mixer volume and stores the choice; only the argument list decides which one a call reaches.
    /// </summary>
    public void ToggleMusic() => throw new NotImplementedException();
    public void ToggleSFX() => throw new NotImplementedException();
    public void PrivacyPolicy() => throw new NotImplementedException();
    public void OpenAgePopup() => throw new NotImplementedException();
    public void CloseAgePopup() => throw new NotImplementedException();
    public void OnPersonalInfoClicked() => throw new NotImplementedException();
    public void PlayJumperV2() => throw new NotImplementedException();
    public void PlayJumperPortal() => throw new NotImplementedException();
    public void PlayDrawing() => throw new NotImplementedException();
    public void PlayBasketball() => throw new NotImplementedException();
    public void PlayPostcard() => throw new NotImplementedException();
    public void PlayFood() => throw new NotImplementedException();
    public void DebugCheckPass() => throw new NotImplementedException();
    public void DebugMode(bool on) => throw new NotImplementedException();
    public void DebugExit() => throw new NotImplementedException();
    public void DebugClick() => throw new NotImplementedException();
    public void DebugGetGold() => throw new NotImplementedException();
    public void DebugResetHatchTimes() => throw new NotImplementedException();
    public void UnlockAllTrophies() => throw new NotImplementedException();
    public void ClearData() => throw new NotImplementedException();
}
