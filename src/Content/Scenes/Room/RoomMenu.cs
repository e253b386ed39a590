using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The title menu: the sky over the hills, the name floating in candy letters, a big green play button that
/// the room pulses, switches for music and sounds, and the grown-ups' corner (parents, privacy, age) out of a small
/// child's way at the top. The channels that need them get their own title panel and promotion button.</summary>
static class RoomMenu
{
    public sealed record Parts(SceneObject menu, Transform play, Toggle music, Toggle sounds, SceneObject ageButton,
        SceneObject moreGames, SceneObject healthNotice, SceneObject logo, SceneObject makerLogo, InputField debugPass);

    public static Parts Build(SceneObject curves, bool chinese)
    {
        var logo = Logo(chinese);
        var maker = Picture("MakerLogo", "icon/vorpuffs", At(0.5f, 1, 0, -250, 300, 300)).Inactive();
        var play = RoundButton("PlayButton", curves, "ui/button_round_green", "ui/icon_play", At(0.5f, 0, 0, 330, 360, 384),
            () => World.instance?.StartGame(), AnimationCurves.BoomBox);
        var music = Switch("MusicToggle", curves, "ui/button_round_blue", "ui/icon_music", At(0, 0, 130, 130, 170, 181), out var musicToggle,
            on => World.instance?.ToggleMusic(on));
        var sounds = Switch("SoundToggle", curves, "ui/button_round_blue", "ui/icon_sound", At(0, 0, 320, 130, 170, 181), out var soundToggle,
            on => World.instance?.ToggleSFX(on));
        var parents = RoundButton("ParentsButton", curves, "ui/button_round_purple", "ui/icon_heart", At(0, 1, 110, -110, 150, 160), () => { });
        var forParents = parents.With(new ForParents());
        parents.Get<Button>()!.Clicked += forParents.Get<ForParents>()!.OnClick;
        var privacy = RoundButton("PrivacyButton", curves, "ui/button_round_purple", "ui/icon_shield", At(0, 1, 280, -110, 150, 160),
            () => World.instance?.PrivacyPolicy());
        var age = RoundButton("AgeButton", curves, "ui/button_round_green", "ui/icon_info", At(0, 1, 450, -110, 150, 160),
            () => World.instance?.OpenAgePopup()).Inactive();
        var moreGames = MoreGamesIcon.Build(At(1, 1, -110, -300, 160, 160)).With(new MoreGameButtonShake());
        var promo = RoundButton("MoreExcitingButton", curves, "ui/button_round_pink", "ui/icon_games", At(1, 1, -280, -110, 150, 160), () => { });
        var exciting = new MoreExciting();
        promo.With(exciting);
        promo.Get<Button>()!.Clicked += exciting.OnClicked;
        var health = Node("HealthNotice", At(0.5f, 0, 0, 46, 1300, 70),
            new Image { Sprite = Art("ui/panel_pill"), Kind = ImageKind.Sliced, Borders = Borders.All(36), CatchesPointer = false, Color = new Color(1, 1, 1, 0.85f) },
            Word("Word", UiRect.Filling(14), "HEALTH_NOTICE", 26));
        var panel = ChannelPanel();
        var debugPass = DeveloperPanel.PassField(out var passNode);
        var menu = Node("Menu", UiRect.Filling(),
            Node("Backdrop", UiRect.Filling(), new Image { Sprite = Art("launch/backdrop"), CatchesPointer = false }),
            logo, maker, panel, play, music, sounds, parents, privacy, age, moreGames, promo, health, passNode,
            new ChannelControl { panel = panel, logo_En = logo, logo_Zh = logo.Transform.GetChild(0).Object, healthNotice = health });
        return new Parts(menu, play.Transform, musicToggle, soundToggle, age, moreGames, health, logo, maker, debugPass);
    }

    /// <summary>The name, breathing slowly and rocking a little; in Chinese the product's Chinese name rides a ribbon
    /// under it.</summary>
    static SceneObject Logo(bool chinese)
    {
        var breathe = new FrameClip { Loop = true }
            .Key("", FrameProperty.ScaleX, (0, 1), (1.3f, 1.025f), (2.6f, 1))
            .Key("", FrameProperty.ScaleY, (0, 1), (1.3f, 0.985f), (2.6f, 1))
            .Key("", FrameProperty.Angle, (0, -0.6f), (2.6f, 0.6f), (5.2f, -0.6f));
        var chineseName = Node("ChineseName", At(0.5f, 0, 0, -30, 520, 113), new Image { Sprite = Art("ui/ribbon"), CatchesPointer = false },
            Node("Word", At(0.5f, 0.5f, 0, 8, 360, 64), new Label { Text = "噗噗萌宠", Style = new TextStyle { Size = 56, Color = Color.White, Bold = true }, CatchesPointer = false }));
        if (!chinese) chineseName.SetActive(false);
        return Node("Logo", At(0.5f, 1, 0, -250, 1000, 330), new Image { Sprite = Art("launch/logo"), CatchesPointer = false },
            new FrameAnimator { DefaultState = "breathe" }.State("breathe", breathe), chineseName);
    }

    /// <summary>The title panel one channel brings in place of the logo and the notices: the game's icon on a card.</summary>
    static SceneObject ChannelPanel() =>
        Card("ChannelPanel", At(0.5f, 1, 0, -260, 620, 420),
            Picture("Icon", "icon/vorpuffs", At(0.5f, 0.5f, 0, 10, 320, 320))).Inactive();
}
