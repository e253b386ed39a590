using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The trophy bar at the top of the basketball court: the next trophy (or the quest star) at its right end, a
/// mark for every basket still to make, and a pet icon that slides one mark on for each basket. Once every trophy is
/// won the bar hides and stays inactive, which sends the game into endless mode.</summary>
public sealed class BasketballProgress : Component
{
    public const float progressBarWidth = 977;
    public const float defaultTrophyHeight = 83;

    public Transform? stepPlaceholder;
    public Template? step;
    public Sprite?[] trophies = [];
    public UiRect? animalImage;
    public Image? trophyImage;
    public ProgresState state = ProgresState.InPlace;
    public bool isActive;
    public Sprite? star;
    public PortalData? portalData;
    public Vec2 animalInitialPos, trophyInitialPos, animalStartPos, animalEndPos, trophyEndPos;
    public float moveTimer;
    public float moveTime = 1;
    public int trophyLevel;

    /// <summary>The game whose trophy table the bar reads (and, while the star is due, edits in memory).</summary>
    public BasketballGameController? controller;

    readonly List<SceneObject> steps = [];

    protected override void OnStart()
    {
        if (animalImage is not null) animalInitialPos = animalImage.AnchoredPosition;
        if (trophyImage?.Get<UiRect>() is { } trophy) trophyInitialPos = trophy.AnchoredPosition;
    }

    int[] Levels => controller?.trophieLevels ?? [];

    static bool StarDue => PlayerDataManager.Instance.SpawnStarInBasketball;

    public void InitTrophy()
    {
        trophyLevel = PlayerDataManager.Instance.TrophieLevel;
        var levels = Levels;
        if (StarDue && levels.Length > 0)
        {
            trophyLevel = Math.Min(trophyLevel, levels.Length - 1);
            levels[trophyLevel] = portalData?.SpawnStarInBasketballLevel ?? levels[trophyLevel];
        }
        if (trophyLevel < trophies.Length)
        {
            isActive = true;
            Object.SetActive(true);
            trophyImage?.Object.SetActive(true);
            if (StarDue) SetStarTrophy();
            else SetTrophy();
        }
        else
        {
            trophyImage?.Object.SetActive(false);
            Object.SetActive(false);
            isActive = false;
        }
    }

    public void SetTrophy()
    {
        if (Levels.All(v => StoredSettings.GetInt("trophie" + v + "owned") == 1)) return;
        PlaceTrophy();
        SetTrophyImage(trophies[trophyLevel], useScale: false);
        InitSteps();
    }

    public void SetStarTrophy()
    {
        PlaceTrophy();
        SetTrophyImage(star, useScale: true);
        InitSteps();
    }

    void PlaceTrophy()
    {
        if (trophyImage?.Get<UiRect>() is not { } rect) return;
        trophyEndPos = rect.AnchoredPosition + new Vec2(progressBarWidth, 0);
        rect.AnchoredPosition = trophyEndPos;
    }

    /// <summary>A scaled picture is shrunk by the share of its height that the bar's trophy height leaves over.</summary>
    public void SetTrophyImage(Sprite? sprite, bool useScale)
    {
        if (trophyImage is null) return;
        var scale = useScale && sprite is not null ? 1 - defaultTrophyHeight / sprite.PixelSize.y : 1;
        trophyImage.Transform.LocalScale = new Vec3(scale, scale, scale);
        trophyImage.Sprite = sprite;
    }

    int CurrentLevelValue => Levels.Length == 0 ? 1 : Levels[Math.Min(trophyLevel, Levels.Length - 1)];

    public void InitSteps()
    {
        foreach (var mark in steps) Objects.Destroy(mark);
        steps.Clear();
        if (step is null || stepPlaceholder is null) return;
        var length = CurrentLevelValue;
        for (var i = 1; i < length; i++)
        {
            var mark = Objects.Spawn(step, stepPlaceholder);
            if (mark.Get<UiRect>() is { } rect)
                rect.AnchoredPosition = new Vec2(progressBarWidth / length * i + rect.AnchoredPosition.x, rect.AnchoredPosition.y);
            steps.Add(mark);
        }
    }

    /// <summary>A basket was made: the pet icon slides one mark on.</summary>
    public void MoveToNewPos()
    {
        if (!isActive || animalImage is null) return;
        animalStartPos = animalImage.AnchoredPosition;
        animalEndPos = animalStartPos + new Vec2(progressBarWidth / CurrentLevelValue, 0);
        moveTimer = 0;
        state = ProgresState.Moving;
    }

    protected override void OnFrame()
    {
        if (state != ProgresState.Moving || animalImage is null) return;
        moveTimer += Time.Delta;
        animalImage.AnchoredPosition = Vec2.Lerp(animalStartPos, animalEndPos, moveTimer / moveTime);
        if (moveTimer >= moveTime) MoveComplete();
    }

    public void MoveComplete()
    {
        moveTimer = 0;
        state = ProgresState.InPlace;
    }

    public void Restart()
    {
        MoveComplete();
        if (animalImage is not null) animalImage.AnchoredPosition = animalInitialPos;
        if (trophyImage?.Get<UiRect>() is { } trophy) trophy.AnchoredPosition = trophyInitialPos;
        InitTrophy();
    }
}
