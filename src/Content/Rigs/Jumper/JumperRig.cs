using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Rigs.SmallKeys;

namespace Vorpuffs.Content.Rigs;

/// <summary>The hopping game's pet: a pet rig of the kind's own family with what the game adds to it. The game names
/// its movements "Idle", "InTheAir" and "Squat" (the pets' own idle, hop and squat), and the falls: "Ubrellafull" under
/// the meadow umbrella, "SpaceUmbrellafull" under the star umbrella, and "SpaceUmbrellaFall", the slow space drift the
/// win popup shows. An "umbrella" slot above the head shows an umbrella only in a fall; the "helmet" skin puts a glass
/// helmet over the head for space. Everything else, skins and animations, is the pet rig's.</summary>
public static class JumperRig
{
    public const string UmbrellaSlot = "umbrella", HelmetSlot = "helmet", Umbrella = "umbrella", SpaceUmbrella = "umbrella_space";

    const string Art = "art/jumper/";

    static readonly Lazy<SkeletonData> small = new(() => Add(SmallRig.Build(), head: new Vec2(0, 0.62f), helmet: 0.6f, hand: new Vec2(0.45f, 1.6f), umbrella: 0.7f));
    static readonly Lazy<SkeletonData> tall = new(() => Add(TallRig.Build("tall", [TallParts.Art], flies: false), head: new Vec2(0, 0.72f), helmet: 0.66f,
        hand: new Vec2(0.55f, 2.5f), umbrella: 0.8f));
    static readonly Lazy<SkeletonData> flying = new(() => Add(TallRig.Build("flying", [TallParts.Art, FlyingRig.Art], flies: true), head: new Vec2(0, 0.72f),
        helmet: 0.66f, hand: new Vec2(0.55f, 2.85f), umbrella: 0.8f));

    /// <summary>The rig that draws a kind: small, tall or flying.</summary>
    public static SkeletonData For(AnimalTypes kind) => AnimalData.GetUnicornTypeFromAnimalType(kind) switch
    {
        UnicornType.Tall => tall.Value,
        UnicornType.Flying => flying.Value,
        _ => small.Value
    };

    /// <summary><paramref name="head"/> is the middle of the head from its bone and <paramref name="hand"/> where the
    /// raised right hand holds the umbrella above the feet, both in units; <paramref name="helmet"/> and
    /// <paramref name="umbrella"/> size the drawings to the pet.</summary>
    static SkeletonData Add(SkeletonData data, Vec2 head, float helmet, Vec2 hand, float umbrella)
    {
        data.AddBone(Umbrella, "pet", hand.x, hand.y, scaleX: umbrella, scaleY: umbrella);
        // The helmet slot shows the attachment of its name, which only the helmet skin holds.
        data.AddSlot(HelmetSlot, "head", HelmetSlot);
        data.AddSlot(UmbrellaSlot, Umbrella);
        var bubble = new Skin(JumperControllerV2.HelmetSkinName);
        bubble.SetAttachment(HelmetSlot, Attachment.FromArt(Art + "helmet", HelmetSlot) with { Offset = head, Scale = new Vec2(helmet, helmet) });
        data.AddSkin(bubble);
        // The handle's hook is where the pet holds on.
        var handle = new Vec2(112 / 300f, 14 / 260f);
        data.DefaultSkin.SetAttachment(UmbrellaSlot, Attachment.FromArt(Art + Umbrella) with { Pivot = handle });
        data.DefaultSkin.SetAttachment(UmbrellaSlot, Attachment.FromArt(Art + SpaceUmbrella) with { Pivot = handle });

        // After a continue the pet hops on without the umbrella it fell under.
        foreach (var (name, like) in new[] { (JumperControllerV2.Idle, PetAnimationNames.Idle), (JumperControllerV2.InTheAir, PetAnimationNames.InTheAir),
                     (JumperControllerV2.Squat, PetAnimationNames.Squat) })
            data.AddAnimation(name, data.FindAnimation(like)!).Attachment(UmbrellaSlot).Key(0, null);
        Fall(data.AddAnimation(JumperControllerV2.FallAnimation), Umbrella, round: 1.6f, sway: 9);
        Fall(data.AddAnimation(JumperControllerV2.SpaceFallAnimation), SpaceUmbrella, round: 2.2f, sway: 12);
        Fall(data.AddAnimation(JumperPresetController.SpaceUmbrellaFall), SpaceUmbrella, round: 3.2f, sway: 16, drift: 10);
        return data;
    }

    /// <summary>Hanging under an open umbrella: both arms up to the handle, feet dangling and kicking, the whole pet
    /// swinging like a pendulum from the handle while the canopy rocks against it.</summary>
    static void Fall(SkeletonAnimation a, string umbrella, float round, float sway, float drift = 0)
    {
        a.Attachment(UmbrellaSlot).Key(0, umbrella);
        a.Turn("pet", round, u => Wave(u, sway));
        a.Shift("pet", round, u => V(Wave(u, drift, 0.25f), 10 + Wave(u, 6, 0, 2)));
        a.Turn(Umbrella, round, u => Wave(u, -sway * 1.4f, 0.1f));
        a.Turn("arm_left", round, u => -150 + Wave(u, 8, 0.2f), 16);
        a.Turn("arm_right", round, u => 150 + Wave(u, 8, 0.2f), 16);
        a.Turn("head", round, u => Wave(u, 5, 0.15f));
        a.Stretch("body", round, u => V(0.96f, 1.05f + 0.02f * Swell(u, 0, 2)));
        a.Turn("ear_left", round, u => 14 + Wave(u, 10, 0.3f, 2));
        a.Turn("ear_right", round, u => -14 - Wave(u, 10, 0.35f, 2));
        a.Turn("tail", round, u => -20 + Wave(u, 16, 0.3f, 2));
        a.Stretch("shadow", round, _ => V(0, 0));
    }
}
