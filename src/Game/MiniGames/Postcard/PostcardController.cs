using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The hat game: the player picks a hat (free, for coins each time, or for a cartoon), sticks stickers on it,
/// and sends it to one of the pets. The hat is kept as a picture per kind, which the room puts on that pet.</summary>
public sealed class PostcardController : Component
{
    static readonly GameStatic<PostcardController> live = new();

    /// <summary>The running hat game; none outside its scene.</summary>
    public static PostcardController? instance => live.Value;

    public Image? scrollRectImage;
    public CoinsBar? coinsBar;
    public SceneObject? hatSelectObj, gamePlayObj;
    public Camera? gameCam;
    public SceneObject? goStickers, goSendTo, btnSend, homeButton, backButton;
    public readonly List<PostcardSticker> stickerButtons = [];
    public Sprite[] stickerSprites = [];
    public bool[] stickerLocks = [];
    public Template? stickerTemplate, stickerStampTemplate;
    public Transform? stickers;
    public PostcardSave? save;
    public ScrollView? scrollRect;
    public bool goBack;
    public float fade = 1;
    public Image? imgFade;
    public int adStickerIndex, ad_hat;
    public bool watchingAd;
    public List<Hats> hatList = [];
    public SpriteRenderer? displayHat;
    public readonly List<PostcardStamp> activeStickers = [];
    public Transform? stickersHolder;
    public int decorationSortingOrder = 3;
    public PostcardGameState postcardGameState = PostcardGameState.HatSelection;
    public Hats? activeHat;
    public ClothSkinsController? clothController;
    public string hatKey = "WosJdzdRnp_", stickerKey = "LqhWptuGlswlfw_";

    /// <summary>Stickers are made this far in front of the camera, then sorted into their own depths.</summary>
    const float StampDepth = -6;

    readonly List<Collider2D> overlappedColliders = [];

    /// <summary>The cloth types that cover the head and so hide the hat.</summary>
    public IReadOnlyList<ClothType> NoMaskClothTypes { get; private set; } = [];

    protected override void OnWake()
    {
        live.Value = this;
        activeStickers.Clear();
        SetFade(1);
        if (clothController is not null)
            NoMaskClothTypes = [.. clothController.AttachmentsData.ClothAttachments.Values.Where(a => a.RemovesMask).Select(a => a.Type)];
    }

    protected override void OnDestroyed()
    {
        if (live.Value == this) live.Value = null;
    }

    protected override void OnStart()
    {
        MusicController.instance?.PlayMaskSoundtrack();
        for (var i = 0; i < stickerSprites.Length; i++)
        {
            if (stickerTemplate is null || stickers is null) break;
            var button = Objects.Spawn(stickerTemplate, stickers).Get<PostcardSticker>()!;
            var locked = i < stickerLocks.Length && stickerLocks[i] && !NVNative.Instance.IsRewardItemUnlocked(stickerKey + i);
            button.Init(i, stickerSprites[i], locked);
            stickerButtons.Add(button);
        }
        HatSelectionStart();
    }

    static SoundController? Sounds => SoundController.instance;

    void HatSelectionStart()
    {
        Clear();
        if (scrollRectImage is not null) scrollRectImage.CatchesPointer = true;
        coinsBar?.SetCoins(StoredSettings.GetInt("Coins", 0));
        InitHats();
        postcardGameState = PostcardGameState.HatSelection;
        hatSelectObj?.SetActive(true);
        gamePlayObj?.SetActive(false);
        displayHat?.Object.SetActive(false);
        backButton?.SetActive(false);
        coinsBar?.Object.SetActive(true);
        DisableScroll();
    }

    /// <summary>The decoration screen's back button: the hat and its stickers go, and the hats show again.</summary>
    public void BackButtonClick()
    {
        Sounds?.PlaySound(Game.Sounds.ButtonClick);
        HatSelectionStart();
    }

    void Clear()
    {
        foreach (var stamp in activeStickers) Objects.Destroy(stamp.Object);
        activeStickers.Clear();
    }

    /// <summary>Prices show, hats the player can afford pulse, and hats whose cartoon was watched this run open.</summary>
    public void InitHats()
    {
        foreach (var hat in hatList)
        {
            if (hat.priceCoins > 0)
            {
                if (hat.price is not null) hat.price.Text = hat.priceCoins.ToString(System.Globalization.CultureInfo.InvariantCulture);
                // A hat the player can pay for pulses; one that is out of reach now stands still.
                if (coinsBar is not null && coinsBar.value >= hat.priceCoins)
                    hat.lerpScale?.StartCustomLerp(LerpState.Lerp, 2.5f, 0, 0.1f, 1);
                else hat.lerpScale?.EndLerp();
            }
            else if (hat.adLocked && NVNative.Instance.IsRewardItemUnlocked(hatKey + (int)hat.type))
            {
                hat.adLocked = false;
                hat.buyButton?.SetActive(false);
            }
        }
    }

    /// <summary>A hat button: a hat for its price (paid again each time), or a cartoon for a locked one.</summary>
    public void SelectHat(int type)
    {
        if (hatList.FirstOrDefault(h => (int)h.type == type) is not { } hat) return;
        if (!hat.adLocked)
        {
            var coins = coinsBar?.value ?? 0;
            if (coins < hat.priceCoins)
            {
                Sounds?.PlaySound(Game.Sounds.NotEnough);
                coinsBar?.CoinsNotEnough();
                Sounds?.PlaySound(Game.Sounds.ButtonClick);
                return;
            }
            if (hat.priceCoins > 0)
            {
                coinsBar?.RemoveCoins(hat.priceCoins);
                Sounds?.PlaySound(Game.Sounds.Buy);
            }
            Sounds?.PlaySound(Game.Sounds.ButtonClick);
            Decorate(hat);
            return;
        }
        Sounds?.PlaySound(Game.Sounds.ButtonClick);
        AskForVideo(hatKey + type, () => ad_hat = type, () =>
        {
            activeHat = hat;
            Decorate(hat);
        });
    }

    /// <summary>Asks for the cartoon that opens an item; the test channel opens it at once, and with no cartoon to
    /// show the toast says so and the item stays shut.</summary>
    void AskForVideo(string key, Action waitFor, Action open)
    {
        if (Common.CHANNEL_TEST)
        {
            open();
            NVNative.Instance.SetRewardItemUnlocked(key, true);
        }
        else if (!Common.IsGetFreeRewardVideoReady()) GlobalMessage.Instance?.Show("");
        else
        {
            waitFor();
            watchingAd = true;
            NVNative.Instance.ShowRewardedVideo(key, false);
        }
    }

    void Decorate(Hats hat)
    {
        if (displayHat is not null)
        {
            displayHat.Sprite = hat.sprite;
            // The outline is fitted afresh to the new hat's own shape.
            (displayHat.Object.Get<OutlineCollider2D>() ?? displayHat.Object.Add(new OutlineCollider2D())).Sprite = hat.sprite;
        }
        GameplayStart();
    }

    void GameplayStart()
    {
        postcardGameState = PostcardGameState.Gameplay;
        if (scrollRectImage is not null) scrollRectImage.CatchesPointer = false;
        hatSelectObj?.SetActive(false);
        gamePlayObj?.SetActive(true);
        displayHat?.Object.SetActive(true);
        backButton?.SetActive(true);
        coinsBar?.Object.SetActive(false);
        DisableScroll();
    }

    /// <summary>A sticker tapped in the strip lands in the middle of the screen.</summary>
    public void CreateStamp(int index, Vec2 screen)
    {
        var stamp = MakeStamp(index, screen);
        if (stamp is null) return;
        SortStamps(stamp);
        DisableScroll();
        EnableScroll();
        Sounds?.PlaySound(Game.Sounds.ButtonClick);
    }

    /// <summary>A sticker pulled up out of the strip lands under the finger and goes on following it.</summary>
    public void CreateStamp(int index, ZumiTouch touch)
    {
        var stamp = MakeStamp(index, touch.touch.position);
        if (stamp is null) return;
        stamp.OnTouch(touch);
        DisableScroll();
        Sounds?.PlaySound(Game.Sounds.ButtonClick);
    }

    PostcardStamp? MakeStamp(int index, Vec2 screen)
    {
        if (stickerStampTemplate is null || gameCam is null || index < 0 || index >= stickerSprites.Length) return null;
        var at = gameCam.ScreenToWorld(screen);
        var obj = Objects.Spawn(stickerStampTemplate, new Vec3(at.x, at.y, StampDepth), stickersHolder);
        obj.Transform.Position = new Vec3(at.x, at.y, StampDepth);
        obj.Transform.Rotation = Quat.Identity;
        var stamp = obj.Get<PostcardStamp>()!;
        if (obj.Get<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = stickerSprites[index];
            renderer.Order = decorationSortingOrder;
        }
        stamp.polygonCollider2D = obj.Add(new OutlineCollider2D { Sprite = stickerSprites[index] });
        activeStickers.Add(stamp);
        return stamp;
    }

    /// <summary>Brings a sticker to the front: last in the list, last among its siblings, and nearest the camera.</summary>
    public void SortStamps(PostcardStamp stamp)
    {
        activeStickers.Remove(stamp);
        activeStickers.Add(stamp);
        stamp.Transform.SetAsLastSibling();
        for (var i = 0; i < activeStickers.Count; i++)
        {
            var s = activeStickers[i];
            s.forceZ = -0.01f * (i + 1);
            var p = s.Transform.Position;
            s.Transform.Position = new Vec3(p.x, p.y, s.forceZ);
        }
    }

    /// <summary>A sticker let go wholly off the hat is thrown away.</summary>
    public void Discard(PostcardStamp stamp)
    {
        activeStickers.Remove(stamp);
        Sounds?.PlaySound(Game.Sounds.DecorateRemoveItem);
        Objects.Destroy(stamp.Object);
    }

    /// <summary>Whether the collider touches the hat anywhere.</summary>
    public bool OverlapDisplayHat(Collider2D collider)
    {
        overlappedColliders.Clear();
        if (displayHat?.Object.Get<OutlineCollider2D>() is not { } hat) return false;
        hat.Overlap(overlappedColliders);
        return overlappedColliders.Contains(collider);
    }

    /// <summary>Stops the strip where it is; a disabled scroll view drops its fling and its drag.</summary>
    public void DisableScroll()
    {
        if (scrollRect is not null) scrollRect.Enabled = false;
    }

    public void EnableScroll()
    {
        if (scrollRect is not null) scrollRect.Enabled = true;
    }

    /// <summary>A new finger lets the strip scroll again, unless a sticker is being dragged.</summary>
    public void TryActivateScroll()
    {
        if (activeStickers.All(s => s.touch is null)) EnableScroll();
    }

    /// <summary>The send button: the pets to send the hat to, once no finger holds a sticker.</summary>
    public void Send()
    {
        foreach (var sticker in stickerButtons)
            if (sticker.touch is not null)
            {
                Log.Info("_sticker " + sticker.Object.Name + " has touch _canSend = false");
                return;
            }
        foreach (var stamp in activeStickers)
            if (stamp.touch is not null)
            {
                Log.Info("_stamp " + stamp.Object.Name + " has touch _canSend = false");
                return;
            }
        Sounds?.PlaySound(Game.Sounds.ButtonClick);
        backButton?.SetActive(false);
        homeButton?.SetActive(false);
        goSendTo?.SetActive(true);
        goStickers?.SetActive(false);
        btnSend?.SetActive(false);
        scrollRect?.Object.SetActive(false);
    }

    /// <summary>Back from the pets to the stickers, for a player who is not done yet or has no pet that can take a
    /// hat.</summary>
    public void CloseSendTo()
    {
        Sounds?.PlaySound(Game.Sounds.ButtonClick);
        goSendTo?.SetActive(false);
        backButton?.SetActive(true);
        homeButton?.SetActive(true);
        goStickers?.SetActive(true);
        btnSend?.SetActive(true);
        scrollRect?.Object.SetActive(true);
    }

    /// <summary>The hat goes to this kind: clothes that would hide it come off, and the picture is taken.</summary>
    public void SendTo(string animalName, AnimalTypes kind, bool takeOffClothes)
    {
        World.recipientAnimal = (int)kind;
        if (save is not null) save.animalID = animalName;
        goSendTo?.SetActive(false);
        if (takeOffClothes)
        {
            var worn = new Dictionary<ClothType, string>(PlayerDataManager.Instance.GetAnimalClothing(kind));
            foreach (var type in NoMaskClothTypes)
            {
                if (!worn.Remove(type, out var item)) continue;
                clothController?.RemoveCloth(kind, type, item);
            }
            PlayerDataManager.Instance.SetAnimalClothing(kind, worn);
        }
        Done();
    }

    public void Done()
    {
        Sounds?.PlaySound(Game.Sounds.ButtonClick);
        if (save is not null) save.shouldRender = true;
        goBack = true;
    }

    /// <summary>Home: back to the room without a picture.</summary>
    public void Back()
    {
        Sounds?.PlaySound(Game.Sounds.ButtonClick);
        goBack = true;
    }

    protected override void OnFrame()
    {
        if (watchingAd) PollVideo();
        if (!goBack)
        {
            var input = Runtime.Current.Input;
            if (input.WasPressed(Key.Escape) || input.WasReleased(Key.Menu)) goBack = true;
            if (fade > 0) SetFade(MathF.Max(0, fade - 2 * Time.Delta));
            return;
        }
        if (GlobalMessage.IsActive) GlobalMessage.Instance!.Hide();
        if (fade >= 1) return;
        SetFade(MathF.Min(1, fade + 1.5f * Time.Delta));
        if (fade >= 1) Runtime.Current.Scenes.Load((int)Scenes.Game);
    }

    void PollVideo()
    {
        if (Zumilo.Instance is not { } bridge) return;
        var key = bridge.currentGetFreeKey;
        if (key == hatKey + ad_hat)
        {
            watchingAd = false;
            activeHat = hatList.FirstOrDefault(h => (int)h.type == ad_hat);
            if (activeHat is not null)
            {
                activeHat.buyButton?.SetActive(false);
                Decorate(activeHat);
            }
            bridge.currentGetFreeKey = "";
        }
        else if (key == stickerKey + adStickerIndex)
        {
            watchingAd = false;
            if (adStickerIndex >= 0 && adStickerIndex < stickerButtons.Count) stickerButtons[adStickerIndex].Unlock();
            bridge.currentGetFreeKey = "";
        }
        else if (key == bridge.getFreeFailed)
        {
            watchingAd = false;
            bridge.currentGetFreeKey = "";
        }
    }

    /// <summary>A locked sticker: a cartoon opens it for the rest of the run.</summary>
    public void StickerUnlock(int index)
    {
        if (index < 0 || index >= stickerButtons.Count || !stickerButtons[index].locked) return;
        AskForVideo(stickerKey + index, () => adStickerIndex = index, stickerButtons[index].Unlock);
    }

    void SetFade(float amount)
    {
        fade = amount;
        if (imgFade is null) return;
        imgFade.Color = new Color(0, 0, 0, fade);
        imgFade.CatchesPointer = fade > 0.05f;
    }
}
