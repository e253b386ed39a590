using Vorpuffs.Content.Rigs;
using Vorpuffs.Content.Templates;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Workshop;

/// <summary>Four eggs in a row, kind after kind. They count down, crack under taps and hatch; the newborns greet, drink
/// when the panel gives milk, sleep, and grow up on a tap. A newborn that grows up leaves the nursery and the next
/// kind's egg takes its spot, so every kind comes by in turn. Eggs and newborns keep their stored steps, as in the room.</summary>
public sealed class Nursery : Component
{
    static readonly float[] spots = [-9.6f, -6.4f, -3.2f, 0];
    const float Depth = -0.6f;
    const float RefillDelay = 1.2f;

    readonly AnimalBabyBehaviour?[] babies = new AnimalBabyBehaviour?[4];
    readonly float[] emptyFor = new float[4];
    int nextKind;

    public IReadOnlyList<AnimalBabyBehaviour?> Babies => babies;

    protected override void OnStart()
    {
        for (var i = 0; i < spots.Length; i++) Place(i);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < spots.Length; i++)
        {
            if (babies[i].Alive()) continue;
            emptyFor[i] += Time.Delta;
            if (emptyFor[i] < RefillDelay) continue;
            emptyFor[i] = 0;
            Place(i);
        }
    }

    void Place(int spot)
    {
        var kind = NurseryKinds.All[nextKind];
        nextKind = (nextKind + 1) % NurseryKinds.All.Count;
        var record = new AnimalData();
        var stage = PlayerDataManager.Instance.GetAnimalLifeType(kind);
        record.Init(kind, stage == AnimalLifeTypes.Newborn ? AnimalLifeTypes.Newborn : AnimalLifeTypes.Egg);
        if (stage is not (AnimalLifeTypes.Egg or AnimalLifeTypes.Newborn)) ForgetSteps(record.id);
        var obj = BabyAnimalTemplate.Template.Build();
        obj.Name = kind.ToString();
        obj.Transform.LocalPosition = new Vec3(spots[spot], 0, Depth);
        var baby = obj.Get<AnimalBabyBehaviour>()!;
        baby.SetAnimalData(record);
        Objects.Spawn(obj);
        babies[spot] = baby;
    }

    /// <summary>A kind that grew up here before comes back as a new egg, with nothing left of its earlier life.</summary>
    static void ForgetSteps(int id)
    {
        foreach (var key in new[] { "Egg", "EggHatching", "EggSkipMinutes", "EggStart", "tapToHatchCounter", "feedToGrowCounter", "babyState", "babyStatus", "babyType" })
            StoredSettings.DeleteKey(key + id);
    }

    IEnumerable<AnimalBabyBehaviour> Living => babies.Where(b => b.Alive()).Select(b => b!);

    /// <summary>Every countdown skips to its end, as a watched video would.</summary>
    public void HatchNow()
    {
        foreach (var baby in Living) baby.timer?.Skip();
    }

    /// <summary>Every hungry newborn drinks, as if the bottle were held over it.</summary>
    public void GiveMilk()
    {
        foreach (var baby in Living.Where(b => b.type == AnimalLifeTypes.Newborn && b.status == AnimalBabyStatus.Hungry))
            baby.ChangeStatus(AnimalBabyStatus.Eat);
    }

    public void ReadyToGrow()
    {
        foreach (var baby in Living.Where(b => b.type == AnimalLifeTypes.Newborn)) baby.NewbornCanGrow();
    }

    public void Sparkle()
    {
        foreach (var baby in Living)
        {
            baby.PlayStarEffect();
            baby.PlaySound(Game.Sounds.AnimalYaaYY);
        }
    }

    /// <summary>The next four kinds take the nursery's spots.</summary>
    public void NextKinds()
    {
        for (var i = 0; i < spots.Length; i++)
        {
            if (babies[i].Alive()) Objects.Destroy(babies[i]!.Object);
            Place(i);
        }
    }
}
