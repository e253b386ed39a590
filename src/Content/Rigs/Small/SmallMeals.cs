using Vorpuffs.Engine;
using static Vorpuffs.Content.Rigs.PetAnimationNames;
using static Vorpuffs.Content.Rigs.SmallKeys;

namespace Vorpuffs.Content.Rigs;

/// <summary>A meal at the food box, on the eating track above the face and the body: leaning in with paws reaching,
/// gobbling, chewing with puffed cheeks, and a lick of the lips to finish. The lean of a pet in a decorated hat goes to the
/// side, so the hat clears the box.</summary>
static class SmallMeals
{
    public static void Add(SkeletonData data)
    {
        AddStart(data, EatStart, 0);
        AddStart(data, EatStartSide, 1);
        AddEat(data);
        AddChew(data);
        AddEnd(data);
    }

    /// <summary>Where the head is while eating: down over the box, or down and to the side.</summary>
    static Vec2 Lean(float side) => new(16 * side, -26 + 8 * side);

    static void AddStart(SkeletonData data, string name, float side)
    {
        var a = data.AddAnimation(name);
        var lean = Lean(side) / Sprite.PixelsPerUnit;
        a.Translate("head").Key(0, 0, 0).Key(0.1f, 0, 0.03f).Key(0.35f, lean.x, lean.y).Key(0.45f, lean.x, lean.y);
        a.Rotate("head").Key(0, 0).Key(0.35f, -4 - 12 * side).Key(0.45f, -4 - 12 * side);
        a.Scale("head").Key(0, 1, 1).Key(0.35f, 1.03f, 0.97f).Key(0.45f, 1.03f, 0.97f);
        a.Scale("body").Key(0, 1, 1).Key(0.35f, 1.05f, 0.95f).Key(0.45f, 1.05f, 0.95f);
        a.Rotate("arm_left").Key(0, 0).Key(0.3f, 40).Key(0.45f, 38);
        a.Rotate("arm_right").Key(0, 0).Key(0.3f, -40).Key(0.45f, -38);
        a.Attachment("mouth").Key(0, "mouth_smile").Key(0.2f, "mouth_eat");
        a.Scale("mouth").Key(0, 1, 1).Key(0.35f, 1.1f, 1.2f).Key(0.45f, 1.1f, 1.2f);
    }

    /// <summary>Gobbling: the head dips into the box and comes up, the mouth snapping open and shut.</summary>
    static void AddEat(SkeletonData data)
    {
        const float round = 0.6f;
        var a = data.AddAnimation(Eat);
        var lean = Lean(0);
        a.Shift("head", round, u => V(0, lean.y - 8 * Swell(u)));
        a.Turn("head", round, u => -4 + Wave(u, 3));
        a.Stretch("body", round, u => V(1.05f, 0.95f - 0.02f * Swell(u)));
        a.Turn("arm_left", round, u => 38 + Wave(u, 6));
        a.Turn("arm_right", round, u => -38 + Wave(u, 6));
        a.Attachment("mouth").Key(0, "mouth_eat").Key(0.3f, "mouth_chew");
        a.Stretch("mouth", round, u => V(1.1f, 1 + 0.2f * Swell(u, 0.25f)));
        a.Event(0.3f, "bite");
    }

    /// <summary>Chewing: cheeks puffed and working, the mouth squashing side to side, the head bobbing with each bite.</summary>
    static void AddChew(SkeletonData data)
    {
        const float round = 0.5f;
        var a = data.AddAnimation(Chew);
        a.Attachment("mouth").Key(0, "mouth_chew");
        a.Stretch("mouth", round, u => V(1.1f - 0.2f * Swell(u), 0.85f + 0.3f * Swell(u)));
        a.Stretch("cheek_left", round, u => V(1.2f + 0.15f * Swell(u), 1.2f + 0.15f * Swell(u)));
        a.Stretch("cheek_right", round, u => V(1.35f - 0.15f * Swell(u), 1.35f - 0.15f * Swell(u)));
        a.Shift("head", round, u => V(0, -3 * Swell(u)));
        a.Turn("head", round, u => Wave(u, 2.5f));
    }

    /// <summary>Sitting back up and licking the lips, then a satisfied smile.</summary>
    static void AddEnd(SkeletonData data)
    {
        var a = data.AddAnimation(EatEnd);
        var lean = Lean(0) / Sprite.PixelsPerUnit;
        a.Translate("head").Key(0, lean.x, lean.y).Key(0.3f, 0, 0.02f).Key(0.5f, 0, 0);
        a.Rotate("head").Key(0, -4).Key(0.3f, 3).Key(0.55f, -2).Key(0.8f, 0);
        a.Scale("body").Key(0, 1.05f, 0.95f).Key(0.3f, 0.98f, 1.03f).Key(0.5f, 1, 1);
        a.Rotate("arm_left").Key(0, 38).Key(0.35f, 0);
        a.Rotate("arm_right").Key(0, -38).Key(0.35f, 0);
        a.Attachment("mouth").Key(0, "mouth_chew").Key(0.25f, "mouth_tongue").Key(0.65f, "mouth_smile");
        a.Rotate("mouth").Key(0.25f, -10).Key(0.45f, 10).Key(0.65f, 0);
        a.Scale("mouth").Key(0, 1, 1).Key(0.8f, 1, 1);
        a.Scale("cheek_left").Key(0, 1.2f, 1.2f).Key(0.8f, 1, 1);
        a.Scale("cheek_right").Key(0, 1.2f, 1.2f).Key(0.8f, 1, 1);
    }
}
