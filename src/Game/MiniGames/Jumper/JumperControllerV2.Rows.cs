using Vorpuffs.Engine;

namespace Vorpuffs.Game;

// The ring of rows: one row is made ahead at every hop along a path that always goes on, and the whole world steps
// down once the climb has gone a ring's height, so numbers stay small however high the pet gets.
public sealed partial class JumperControllerV2
{
    public int gridWidth = 7, gridHeight = 5;
    public Transform?[][] gridPlatforms = [];
    public int gridIndex, gridTotalIndex;
    public int pathX = 3;

    /// <summary>The goal row, counted as <see cref="gridTotalIndex"/> counts rows; 0 when the round has no goal.</summary>
    public int checkpointIndex;

    public float platformWidth = 3, platformSpacing = 6, firstOffset = 1;
    public float repositionDistance = 30;
    public int chunkIndex;
    public readonly List<Transform> transformsToReposition = [];
    public Template? coinTemplate;
    public Transform? transformSky;
    public MeshRenderer? skyRenderer;
    public float skyGradientMultiplier = 0.0001f, skyHeightMultiplier = 2;

    /// <summary>Rows made before the path may use the outer columns.</summary>
    const int NarrowRows = 50;

    /// <summary>The fake platform kind, which never carries a coin.</summary>
    public const int FakeKind = 3;

    public float GridX(int column) => platformWidth * (column - 3);

    /// <summary>A cell or loose thing that still stands in the scene.</summary>
    static bool Here([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Transform? t) => t is not null && t.Object.Alive();

    int RingSlot(int row)
    {
        var slot = row % gridHeight;
        return slot < 0 ? slot + gridHeight : slot;
    }

    void SetUpRing()
    {
        gridPlatforms = new Transform?[gridHeight][];
        for (var r = 0; r < gridHeight; r++) gridPlatforms[r] = new Transform?[gridWidth];
        gridIndex = 1;
        gridTotalIndex = 1;
        pathX = 3 + (Chance.Coin ? 1 : -1);
        for (var i = 0; i < gridHeight - 4; i++) GenerateRow();
        animalX = 3;
        animalY = 0;
    }

    public void GenerateRow()
    {
        var s = RingSlot(gridIndex);
        var p = s == 0 ? gridHeight - 1 : s - 1;
        var first = gridTotalIndex < NarrowRows ? 1 : 0;
        var goalRow = checkpointIndex > 0 && gridTotalIndex == checkpointIndex;
        var templates = presetController?.PlatformTemplates ?? [];
        var n = templates.Count;
        for (var i = first; i <= gridWidth - 1 - first; i++)
        {
            if (gridTotalIndex >= gridHeight && gridPlatforms[s][i] is { } old)
            {
                if (Here(old)) Objects.Destroy(old.Object);
                gridPlatforms[s][i] = null;
            }
            if (checkpointIndex > 0 && gridTotalIndex > checkpointIndex) break;
            if (!Reachable(p, i)) continue;
            var onPath = i == pathX;
            int d;
            if (goalRow) d = 0;
            else if (!onPath) d = Chance.Range(1, n);
            else d = Chance.Value < 0.75f ? 0 : Chance.Range(0, n - 1);
            var kind = Math.Min(Progress.JumperPlatforms, d);
            if (!onPath && (goalRow || Chance.Value >= 0.75f)) continue;
            var template = goalRow && Preset == JumperPresetTypes.Portal && portalGiftPlatformTemplate is not null
                ? portalGiftPlatformTemplate
                : n > 0 ? templates[Math.Clamp(kind, 0, n - 1)] : null;
            if (template is null) continue;
            var at = new Vec3(GridX(i), platformSpacing * gridIndex + firstOffset, 0);
            var obj = Objects.Spawn(template, at);
            gridPlatforms[s][i] = obj.Transform;
            var platform = obj.Get<JumperPlatformV2>() ?? obj.Add<JumperPlatformV2>();
            if (onPath) platform.isCorrectPath = true;
            var above = new Vec3(at.x, at.y + 0.5f, 0.01f);
            if (goalRow && onPath)
            {
                var gift = Progress.PortalState == PortalStates.SpawnStar ? starGiftTemplate : presetController?.GiftTemplate;
                if (gift is not null) platform.gift = Objects.Spawn(gift, above);
            }
            else if (kind != FakeKind && coinTemplate is not null && Chance.Value < CoinChance())
                platform.coin = Objects.Spawn(coinTemplate, above);
        }
        WalkPath(first);
        gridIndex++;
        gridTotalIndex++;
        UnlockPlatformKinds();
    }

    /// <summary>A cell may hold a platform only when the row below holds one diagonally beneath it; the first row is
    /// reached from the ground under the pet's column.</summary>
    bool Reachable(int previous, int i)
    {
        if (i < gridWidth - 1 && Here(gridPlatforms[previous][i + 1])) return true;
        if (i > 0 && Here(gridPlatforms[previous][i - 1])) return true;
        return gridTotalIndex == 1 && i is 2 or 4;
    }

    /// <summary>Coins thin out once the levels of the table are played through, and stop twice past it.</summary>
    float CoinChance()
    {
        var q = levelDistances.Length == 0 ? 0 : jumperLevel / levelDistances.Length;
        return 0.25f * (1 - 0.7f * q);
    }

    void WalkPath(int first)
    {
        if (pathX > first && pathX < gridWidth - first - 1) pathX += Chance.Coin ? 1 : -1;
        else if (pathX == first) pathX = first + 1;
        else pathX -= 1;
    }

    /// <summary>New platform kinds join as a run climbs past their rows, once and for good.</summary>
    void UnlockPlatformKinds()
    {
        var unlocked = Progress.JumperPlatforms;
        if ((unlocked == 0 && gridTotalIndex == 27) || (unlocked == 1 && gridTotalIndex == 52) || (unlocked == 2 && gridTotalIndex == 77))
            Progress.JumperPlatforms = unlocked + 1;
    }

    /// <summary>Once the climb has gone the scroll's distance, everything steps down by it.</summary>
    void RepositionUpdate()
    {
        if (jumperY >= repositionDistance) ShiftWorld();
    }

    void ShiftWorld()
    {
        var down = new Vec3(0, -repositionDistance, 0);
        jumperY -= repositionDistance;
        if (view is not null) view.Transform.Position += down;
        if (animal is not null) animal.Position += down;
        jumpStart += down;
        jumpEnd += down;
        foreach (var row in gridPlatforms)
            foreach (var cell in row)
                if (Here(cell)) cell.Position += down;
        foreach (var loose in transformsToReposition.ToList())
            if (Here(loose)) loose.Position += down;
        animalY -= gridHeight;
        gridIndex -= gridHeight;
        chunkIndex++;
    }

    public int ScrollCount => chunkIndex;
    public float ScrollHeight => repositionDistance;

    /// <summary>The sky fills the view, its colours taken from the preset's gradient at the heights of its edges.</summary>
    void UpdateSky()
    {
        if (view is null || skyRenderer is null || presetController?.SkyGradient is not { } gradient) return;
        JumperSky.Paint(view, skyRenderer, transformSky, gradient, view.Transform.Position.y + repositionDistance * chunkIndex,
            skyGradientMultiplier, skyHeightMultiplier);
    }
}
