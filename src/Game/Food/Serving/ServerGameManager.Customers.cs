/*
 * Casts, dresses and walks the customer figures. GenerateOrderingAnimalSkins fills animalSkinCache
 * and returns the kinds in play; SetNewAnimalSkin draws from them and records what is worn in
 * currentSkins. InitialWalk sends the current customer to the order position, where arrival calls
 * StartOrder, and then moves the others up. WalkCurrentOffAnimal recycles a leaving figure: past
 * the edge it gets a new look and rejoins animalsQueue, so the same few figures serve the whole
 * level.
 */
using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

// The customers: who they are, how they queue and walk, and how they feel about waiting.
public sealed partial class ServerGameManager
{
    public static string CreateSkinName(AnimalTypes kind) => $"{kind}_food_ordering";

    /// <summary>The customers are the grown pets, the chef's kind apart, topped up from the default kinds; each kind
    /// gets one skin dressed in the restaurant's customer clothes.</summary>
    public IReadOnlyList<AnimalTypes> GenerateOrderingAnimalSkins(IReadOnlyList<AnimalTypes> grown)
    {
        var kinds = grown.Where(k => k != chefAnimalType).ToList();
        if (kinds.Count < defaultOrderingSkins.Count)
        {
            var spare = defaultOrderingSkins.Where(k => !kinds.Contains(k)).Distinct().ToList();
            // With five default kinds and two grown ones that are among them, spare holds three
            // and the loop adds all three. It ends early when spare runs out or skinCount is
            // reached.
            while (kinds.Count < skinCount && kinds.Count < defaultOrderingSkins.Count && spare.Count > 0)
            {
                var pick = spare[Chance.Range(0, spare.Count)];
                spare.Remove(pick);
                kinds.Add(pick);
            }
        }
        foreach (var kind in kinds)
        {
            var rig = RigOf(kind);
            // A kind whose rig has no skin of its own gets no cache entry but stays in the
            // returned list; SetNewAnimalSkin then logs it and leaves the figure's look alone.
            if (rig.FindSkin(kind.ToString()) is not { } own) continue;
            var skin = own.Copy(CreateSkinName(kind));
            foreach (var item in orderingClothes) clothController?.AddClothToCustomSkin(skin, item, rig);
            animalSkinCache[kind] = skin;
        }
        return kinds;
    }

    /// <summary>Dresses a figure as a kind, preferring one no other figure wears.</summary>
    public void SetNewAnimalSkin(OrderingAnimal figure, bool dequeue)
    {
        // Leaving, the customers' skins have been undressed and let go.
        if (selectedAnimals.Count == 0 || exit) return;
        var kind = selectedAnimals.GetRandomItemFromList();
        while (currentSkins.Contains(kind) && currentSkins.Count < selectedAnimals.Count) kind = selectedAnimals.GetRandomItemFromList();
        currentSkins.Enqueue(kind);
        // The oldest entry goes only after the draw, so a returning figure avoids the look it just
        // had while another is free, and the count stays level.
        if (dequeue) currentSkins.Dequeue();
        if (!animalSkinCache.TryGetValue(kind, out var skin))
        {
            Log.Error($"Skin not found {kind}");
            return;
        }
        figure.Wear(skin, RigOf(kind));
    }

    public void WalkAnimalToPosition(OrderingAnimal figure, Vec3 target, Action? onArrive, bool sad)
    {
        var moves = figure.Controller;
        var t = figure.Transform;
        Tweens.Kill(figure.Object);
        moves?.PlayAnimation(sad ? Moves.whoops : Moves.walkDirectional.Left, true);
        // Time is distance over speed, so 6 units at speed 3 take 2 seconds; the floor of 0.01
        // prevents division by zero.
        var seconds = Vec3.Distance(t.Position, target) / MathF.Max(walkSpeed, 0.01f);
        t.MoveTo(target, seconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            moves?.PlayAnimation(Moves.idleDirectional.Left, true);
            onArrive?.Invoke();
        });
    }

    IEnumerator InitialWalk(bool firstTime)
    {
        // On the first walk OnStart has already called SwitchAnimal; calling it again would skip a
        // customer and an order.
        if (!firstTime) SwitchAnimal();
        if (currentAnimal is not null) WalkAnimalToPosition(currentAnimal, orderPosition, StartOrder, false);
        yield return Wait.Seconds(1.5f);
        // The current order has already left the queue, hence the plus one: a level of five orders
        // has four queued here.
        if (firstTime) ordersList?.SetupOrders(orders.Count + 1);
        yield return StartRoutine(WalkAnimalsToPositions(0));
    }

    /// <summary>The next customers step into the line, only as many as have orders left for them.</summary>
    IEnumerator WalkAnimalsToPositions(int first)
    {
        // The walk spans several waits during which animalsQueue can change, so the indices refer
        // to this snapshot.
        var line = animalsQueue.ToArray();
        // A first of 1 skips the front customer, whom ServeDish has already sent to the order
        // position. With three orders queued, line[1] and line[2] then take places 0 and 1. The
        // order count is read afresh on each pass.
        for (var i = 0; i < queuePositions.Count && i + first < orders.Count; i++)
        {
            if (i + first >= line.Length) yield break;
            WalkAnimalToPosition(line[i + first], queuePositions[i], null, false);
            yield return Wait.Seconds(1.5f);
        }
    }

    IEnumerator WalkAwayAndSwitchAnimal()
    {
        // Must precede InitialWalk, whose SwitchAnimal replaces the customer and order that this
        // call reads.
        WalkCurrentOffAnimal();
        yield return StartRoutine(InitialWalk(false));
    }

    /// <summary>The customer leaves, sad when unserved; past the edge it becomes a new customer at the back of the
    /// line.</summary>
    public void WalkCurrentOffAnimal()
    {
        if (currentAnimal is not { } figure) return;
        chefAnimal?.Controller?.AddToPlaySequence(Moves.idle, true, 0);
        // Decided now, since currentOrder will belong to the next customer by the time this one
        // arrives.
        var sad = currentOrder is not { IsCompleted: true };
        var exitAt = walkOffPositions.Count > 0 ? walkOffPositions[Chance.Range(0, walkOffPositions.Count)] : figure.Transform.Position;
        WalkAnimalToPosition(figure, exitAt, () =>
        {
            SetNewAnimalSkin(figure, true);
            if (startPositions.Count > 0) figure.Transform.Position = startPositions[Chance.Range(0, startPositions.Count)];
            animalsQueue.Enqueue(figure);
            if (plateUseRefCount > 0) plateUseRefCount--;
            // The plate is taken back only when nobody holds it. If a second customer is served
            // before the first passes the edge, the count falls from 2 to 1 and the plate stays
            // with the second.
            if (plateUseRefCount <= 0 && !isUsingHoder) ResetPlatePlaceholder();
            if (figure.Animations is { } list) figure.Controller?.ResetTrack(list.TrackEmotion);
        }, sad);
    }

    public void CheckTimerEmotions()
    {
        var moves = currentAnimal?.Controller;
        moves?.PlayAnimation(Moves.idleDirectional.Left, true);
        if (timer is { ReachedHalf: true }) OnHalfTimeLeft();
        if (timer is { ReachedQuarter: true }) OnQuarterTimeLeft();
        // The sad emotion is cleared only when neither mark is reached; without a timer none of
        // the three patterns match.
        if (timer is { ReachedHalf: false, ReachedQuarter: false } && currentAnimal?.Animations is { } list) moves?.ResetTrack(list.TrackEmotion);
    }

    public void OnHalfTimeLeft()
    {
        // A talking customer is not interrupted; OnListingComplete stops the talk and then applies
        // the mood through CheckTimerEmotions.
        if (soundsController is { IsAnimalLoopPlaying: true }) return;
        soundsController?.PlayAnimalSound(FoodGameSounds.Sad, 0.75f);
        currentAnimal?.Controller?.PlayAnimation(Moves.sad, true);
    }

    public void OnQuarterTimeLeft()
    {
        if (soundsController is { IsAnimalLoopPlaying: true }) return;
        soundsController?.PlayAnimalSound(FoodGameSounds.Sad, 0.75f);
        var moves = currentAnimal?.Controller;
        moves?.PlayAnimation(Moves.sad, true);
        moves?.PlayAnimation(Moves.idleSit.Left, false);
    }
}
