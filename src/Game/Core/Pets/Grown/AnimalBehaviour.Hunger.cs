/*
 * Runs the timers behind a pet's hunger, meals, growth and trash. OnFrame calls HungerStep in
 * every state; an adult's hunger leads to WaitingForFood, while a Baby only shows a bubble. The
 * Start, Frame and End methods are called by the state machine for the matching state, and they
 * leave a state by calling SetState. EndEating raises trashFeedTimes, which SetState reads
 * straight afterwards to force a poop through CreateTrash. CreateTrash stores a record first and
 * PlaceTrash puts the object in the room later.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

// The pace of a pet's day: it gets hungry, waits for food, eats, poops after every third meal and leaves trash now and
// then. A Baby asks to grow up after three meals and grows on a tap.
public partial class AnimalBehaviour
{
    /// <summary>
    /// Indices into the room's trashTemplates, stored as the type of a trash record.
    /// </summary>
    const int PoopKind = 0, CoinKind = 3;
    const float BabyGrowRate = 10, SpecialZoneLeft = -60, SpecialZoneRight = -40;

    void InitNeeds()
    {
        if (lifeType == AnimalLifeTypes.Baby)
        {
            babyFeedCounter = StoredSettings.GetInt("babyFeedCounter" + animalData.id, 0);
            babyHungerTime = Chance.Range(minBabyEatTime, maxBabyEatTime);
        }
        else adultHungerTime = Chance.Range(minAdultEatTime, maxAdultEatTime);
        LoadHat();
    }

    void HungerStep()
    {
        if (lifeType == AnimalLifeTypes.Baby)
        {
            babyHungerTimer += Time.Delta;
            // A hungry Baby keeps its state: only the bubble appears, and the timer starts over
            // whether or not it is fed.
            if (babyHungerTimer >= babyHungerTime)
            {
                mindBubble?.Show((int)MindBubbleState.AdultEat, 0, false);
                babyHungerTimer = 0;
                babyHungerTime = Chance.Range(minBabyEatTime, maxBabyEatTime);
            }
            if (canGrow) Grow();
            return;
        }
        // The timer runs on in every state, so an adult that gets hungry while busy asks on the
        // first frame it walks or waits.
        adultHungerTimer += Time.Delta;
        if (adultHungerTimer < adultHungerTime || state is not (AnimalState.Walking or AnimalState.Waiting)) return;
        // Must be drawn before SetState, because StartWaitingForFood adds it to hungryWaitTime.
        hungerDisplayTime = Chance.Range(5, 10);
        mindBubble?.Show((int)MindBubbleState.AdultEat, 0, false);
        adultHungerTime = Chance.Range(minAdultEatTime, maxAdultEatTime);
        adultHungerTimer = 0;
        SetState(AnimalState.WaitingForFood);
    }

    /// <summary>From four fifths of its size the Baby reaches full size in two seconds and becomes an Adult for good.</summary>
    void Grow()
    {
        // babyScale climbs from below zero at 10 per second, so two seconds cover the way from -20
        // to 0, where growth ends.
        babyScale += Time.Delta * BabyGrowRate;
        if (babyScale < 0)
        {
            ScaleBy(babyScale);
            return;
        }
        babyScale = 0;
        ScaleBy(0);
        canGrow = false;
        lifeType = AnimalLifeTypes.Adult;
        StoredSettings.SetInt("GamesUnlocked", 1);
        World.instance?.uiGames?.SetActive(true);
        animalData.lifeType = AnimalLifeTypes.Adult;
        PlayerDataManager.Instance.SetAnimalLifeType(animalData.type, AnimalLifeTypes.Adult);
        if (World.instance?.starsEffectTemplate is { } stars) Objects.Spawn(stars, Transform.Position);
        // InitNeeds draws this limit only for a pet that starts as an adult, so a grown Baby needs
        // its first one here.
        adultHungerTime = Chance.Range(minAdultEatTime, maxAdultEatTime);
    }

    void StartWaitingForFood()
    {
        PlayAnimation(Anims.idle);
        PlayAnimation(Anims.neutral);
        hungryWaitTimer = hungryWaitTime + hungerDisplayTime;
        SetKinematic(true);
    }

    void WaitingForFoodFrame()
    {
        hungryWaitTimer -= Time.Delta;
        if (hungryWaitTimer <= 0) SetState(AnimalState.Walking);
    }

    void StopForFoodFrame()
    {
        timer += Time.Delta;
        if (timer < waitTime) return;
        timer = 0;
        SetState(AnimalState.Walking);
    }

    void StartEating()
    {
        // The meal counts when it starts, not when it ends, and is stored at once under the pet's
        // id for InitNeeds to read back.
        if (lifeType == AnimalLifeTypes.Baby)
        {
            babyHungerTimer = 0;
            babyFeedCounter += 1;
            StoredSettings.SetInt("babyFeedCounter" + animalData.id, babyFeedCounter);
        }
        adultHungerTimer = 0;
        mindBubble?.Show((int)MindBubbleState.Happy, 0, false);
        ResetTrack(animList.TrackEmotion);
        ResetTrack(animList.TrackMovement);
        PlayAnimation(DoesHatExist() ? Anims.eatStartSide : Anims.eatStart);
        PlayAnimation(Anims.chew);
        SoundController.instance?.PlaySound(Sounds.AnimalChewing, 1, true, Transform.Position.x);
        animController.AddToPlaySequence(Anims.eat, false, 0);
        // The last animation in the queue is kept, as EatingFrame takes its completion for the end
        // of the meal.
        animController.trackableEntry = animController.AddToPlaySequence(Anims.eatEnd, false, 0);
        SetKinematic(true);
    }

    void EatingFrame()
    {
        // A missing entry counts as unfinished, so the pet goes on eating.
        if (animController.trackableEntry is not { IsComplete: true }) return;
        ResetTrack(animList.TrackEat);
        animController.trackableEntry = null;
        SetState(AnimalState.Walking);
    }

    /// <summary>
    /// Runs on any SetState out of Eating. The Baby's count is not reset here, so each meal from
    /// babyFeedCount on asks again. The third meal takes trashFeedTimes from 2 to 3, which SetState
    /// sees in the same call.
    /// </summary>
    void EndEating()
    {
        SetKinematic(false);
        if (lifeType == AnimalLifeTypes.Baby && babyFeedCounter >= babyFeedCount)
            mindBubble?.Show((int)MindBubbleState.Growup, 0, false);
        trashFeedTimes += 1;
    }

    void StartPooping()
    {
        poopTimer = 0;
        ResetTrack(animList.TrackMovement);
        ResetTrack(animList.TrackEmotion);
        ResetTrack(animList.TrackEat);
        animController.PlayAnimation(Anims.idle, false);
        animController.PlayAnimation(Anims.surprise, false);
    }

    void PoopingFrame()
    {
        poopTimer += Time.Delta;
        if (poopTimer < poopTime) return;
        SetState(AnimalState.Walking);
        poopTimer = 0;
    }

    /// <summary>Leaves one piece of trash: a poop when forced, otherwise any kind but the coin. Unforced trash waits
    /// while the room is full.</summary>
    public void CreateTrash(bool forcePoop, bool forceCoin)
    {
        if (World.instance is not { } room) return;
        // Returns before trashTimer is drawn again, so a waiting pet retries each frame until
        // there is room.
        if (!forcePoop && !forceCoin && !room.CanAddTrash) return;
        int kind;
        if (forcePoop) kind = PoopKind;
        else if (forceCoin) kind = CoinKind;
        else
        {
            var a = Chance.Range(0, room.trashTemplates.Length - 1);
            // Steps over the coin's index: a draw of 2 stays 2, a draw of 3 becomes 4.
            kind = a <= 2 ? a : a + 1;
        }
        var p = Transform.Position;
        var z = p.z + 0.05f;
        if (forceCoin) z -= 0.5f;
        var y = World.GetYFromZ(z);
        if (p.x >= SpecialZoneLeft && p.x <= SpecialZoneRight)
        {
            y = Chance.Range(0.24f, 1.25f);
            z = World.GetYFromZ(z);
        }
        if (forcePoop || kind == PoopKind)
        {
            // A randomly drawn poop changes the pet's state too, not only a forced one. It lies 1
            // further along z, so the height is worked out again.
            SetState(AnimalState.Pooping);
            z += 1;
            y = World.GetYFromZ(z);
        }
        byte coins = 1;
        // A forced coin carries the room's amount for this pet's id; after selfSleep, or with an
        // id outside the array, it stays at 1. The amount must fit in a byte.
        if (forceCoin && !selfSleep && animalData.id >= 0 && animalData.id < room.coinsAfterSleep.Length)
            coins = (byte)room.coinsAfterSleep[animalData.id];
        var record = new TrashData { x = p.x, z = z, type = (byte)kind, coinAmount = coins };
        trashTimer = Chance.Range(trashTimeMin, trashTimeMax);
        room.listTrash.list.Add(record);
        // The record is stored before its object exists, so it is kept even if the room goes away
        // during the delay.
        room.SaveTrash();
        var at = new Vec3(p.x, y, z);
        DelayAction(1, () => PlaceTrash(room, record, at));
    }

    static void PlaceTrash(World room, TrashData record, Vec3 at)
    {
        // The room can be gone by the time the delay ends, and a record can name a kind that has
        // no template.
        if (!room.Alive() || record.type >= room.trashTemplates.Length) return;
        var obj = Objects.Spawn(room.trashTemplates[record.type], at, room.gameParent?.Transform);
        obj.Transform.Rotation = Quat.Identity;
        record.go = obj;
        if (obj.Get<TrashBehaviour>() is { } trash) trash.trashData = record;
    }
}
