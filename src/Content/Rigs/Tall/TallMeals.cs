using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>The tall pets' meal, on its own track over the body and the face: bending to the food box, biting,
/// chewing, and straightening up licking its lips. The mouth is the meal's while it lasts.</summary>
static class TallMeals
{
    /// <summary>How far the head comes down to the food, in units, and how far the neck follows.</summary>
    const float Dip = -0.12f, NeckDip = -0.05f;

    public static void Add(SkeletonData data)
    {
        EatStart(data.AddAnimation(PetAnimationNames.EatStart), turn: 0, shift: 0);
        // A pet in a decorated hat cannot put its face straight in the box, so it tips its head and eats from the side.
        EatStart(data.AddAnimation(PetAnimationNames.EatStartSide), turn: -22, shift: 0.07f);
        Eat(data.AddAnimation(PetAnimationNames.Eat));
        Chew(data.AddAnimation(PetAnimationNames.Chew));
        EatEnd(data.AddAnimation(PetAnimationNames.EatEnd));
    }

    /// <summary>Bending down to the food with the mouth opening as it arrives, paws drawn in.</summary>
    static void EatStart(SkeletonAnimation a, float turn, float shift)
    {
        const float down = 0.4f, end = 0.5f;
        a.Translate("head").Key(0, 0, 0).Key(down, shift, Dip).Key(end, shift, Dip);
        a.Rotate("head").Key(0, 0).Key(down, turn).Key(end, turn);
        a.Scale("head").Key(0, 1, 1).Key(down, 1.02f, 0.95f).Key(end, 1.02f, 0.95f);
        a.Translate("neck").Key(0, 0, 0).Key(down, 0, NeckDip).Key(end, 0, NeckDip);
        a.Scale("body").Key(0, 1, 1).Key(down, 1.04f, 0.95f).Key(end, 1.04f, 0.95f);
        a.Rotate("arm_left").Key(0, 0).Key(down, 28).Key(end, 28);
        a.Rotate("arm_right").Key(0, 0).Key(down, -28).Key(end, -28);
        a.Attachment("mouth").Key(0, "mouth_smile").Key(0.3f, "mouth_open");
        a.Scale("mouth").Key(0, 1, 1).Key(down, 1.15f, 1.2f).Key(end, 1.15f, 1.2f);
    }

    /// <summary>Down at the food: two bites a round, the head dipping in and the mouth snapping shut on each.</summary>
    static void Eat(SkeletonAnimation a)
    {
        const float round = 0.7f, half = round / 2;
        a.Translate("head").Key(0, 0, Dip).Key(half * 0.5f, 0, Dip - 0.04f).Key(half, 0, Dip).Key(half * 1.5f, 0, Dip - 0.04f).Key(round, 0, Dip);
        a.Scale("head").Key(0, 1.02f, 0.95f).Key(round, 1.02f, 0.95f);
        a.Translate("neck").Key(0, 0, NeckDip).Key(round, 0, NeckDip);
        a.Scale("body").Key(0, 1.04f, 0.95f).Key(half * 0.5f, 1.06f, 0.93f).Key(half, 1.04f, 0.95f).Key(half * 1.5f, 1.06f, 0.93f).Key(round, 1.04f, 0.95f);
        a.Rotate("arm_left").Key(0, 28).Key(half, 34).Key(round, 28);
        a.Rotate("arm_right").Key(0, -28).Key(half, -34).Key(round, -28);
        a.Attachment("mouth").Key(0, "mouth_open").Key(half * 0.5f, "mouth_chew").Key(half, "mouth_open").Key(half * 1.5f, "mouth_chew");
        foreach (var cheek in new[] { "cheek_left", "cheek_right" })
            a.Scale(cheek).Key(0, 1, 1).Key(half * 0.5f, 1.3f, 1.25f).Key(half, 1, 1).Key(half * 1.5f, 1.3f, 1.25f).Key(round, 1, 1);
    }

    /// <summary>Munching a mouthful: the mouth working, cheeks puffing out on every chew, the head bobbing with it.</summary>
    static void Chew(SkeletonAnimation a)
    {
        const float round = 0.44f, half = round / 2;
        a.Attachment("mouth").Key(0, "mouth_chew").Key(half, "mouth_smile");
        a.Scale("mouth").Key(0, 1.15f, 0.8f).Key(half, 0.95f, 1.1f).Key(round, 1.15f, 0.8f);
        foreach (var cheek in new[] { "cheek_left", "cheek_right" })
            a.Scale(cheek).Key(0, 1.35f, 1.3f).Key(half, 1.1f, 1.05f).Key(round, 1.35f, 1.3f);
        a.Translate("head").Key(0, 0, -0.012f).Key(half, 0, 0.008f).Key(round, 0, -0.012f);
    }

    /// <summary>Done: straightening up, a lick of the lips, a satisfied smile, and everything back where it rests.</summary>
    static void EatEnd(SkeletonAnimation a)
    {
        const float up = 0.35f, end = 0.9f;
        a.Translate("head").Key(0, 0, Dip).Key(up, 0, 0.02f).Key(0.5f, 0, 0).Key(end, 0, 0);
        a.Scale("head").Key(0, 1.02f, 0.95f).Key(up, 0.98f, 1.03f).Key(0.5f, 1, 1).Key(end, 1, 1);
        a.Rotate("head").Key(0, 0).Key(0.5f, 5).Key(0.75f, -3).Key(end, 0);
        a.Translate("neck").Key(0, 0, NeckDip).Key(up, 0, 0).Key(end, 0, 0);
        a.Scale("body").Key(0, 1.04f, 0.95f).Key(up, 0.98f, 1.03f).Key(0.5f, 1, 1).Key(end, 1, 1);
        a.Rotate("arm_left").Key(0, 28).Key(up, 0).Key(end, 0);
        a.Rotate("arm_right").Key(0, -28).Key(up, 0).Key(end, 0);
        a.Attachment("mouth").Key(0, "mouth_chew").Key(0.3f, "mouth_tongue").Key(0.7f, "mouth_smile");
        a.Rotate("mouth").Key(0, 0).Key(0.4f, 10).Key(0.55f, -10).Key(0.7f, 0).Key(end, 0);
        a.Scale("mouth").Key(0, 1, 1).Key(end, 1, 1);
        foreach (var cheek in new[] { "cheek_left", "cheek_right" }) a.Scale(cheek).Key(0, 1.2f, 1.2f).Key(0.6f, 1.3f, 1.25f).Key(end, 1, 1);
    }
}
