/*
 * Builds the level's queue of orders and carries each one from request to payment. SwitchAnimal
 * takes the next customer and order, StartOrder shows the bubble, and taps or drops end in
 * TryAddIngredient. A completed dish or an expired timer leads to OnComplete, which either serves
 * the plate or sends the customer away. After serving, GiveTipsAndWalkOff pays and starts the next
 * order or finishes the game. isWaitingForOrder is true only between StartOrder and OnComplete,
 * and the input handlers and delayed callbacks check it before acting.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

// The orders: making them, taking them, filling them from the tray, serving and paying.
public sealed partial class ServerGameManager
{
    /// <summary>One order per entry of the level: the bottom (or the first fill), maybe a drink and a base, fills
    /// drawn at random with no long runs of the same one, and the tops.</summary>
    public void CreateOrders(bool isRewardReduced)
    {
        orders.Clear();
        if (level is null) return;
        var food = level.Food;
        var slots = food.HorizontalPlacements.Sum(l => l.Count);
        foreach (var entry in level.Orders)
        {
            var budget = entry.FillIngredientsCount;
            // Horizontal dishes have a fixed number of places. When those are fewer than the
            // budget, say 4 places for 5 ingredients, a drink and a base are tried without the
            // coin toss. Otherwise n equals or exceeds the budget, and each has an even chance if
            // the level offers any.
            var n = food.IsHorizontalPlacement ? slots : budget;
            var queue = new List<IngredientData>();
            var drinks = new List<IngredientData>();
            if ((n < budget || level.AvailableDrinks.Count > 0 && Chance.Range(0, 2) == 1) && level.AvailableDrinks.GetRandomItemFromList() is { } drink)
                drinks.Add(drink);
            IngredientData? previous = null;
            var first = food.UseFirstFillAsBase ? level.AvailableFills.FirstOrDefault() : level.AvailableBottoms.GetRandomItemFromList();
            // The base counts as the previous fill, so the repeat check below already applies to
            // the first drawn fill.
            if (food.UseFirstFillAsBase) previous = first;
            if (first is not null) queue.Add(first);
            // The drink, the base and each top beyond the first come out of the budget, while the
            // bottom does not. A budget of 5 with a drink, a base and three tops leaves 5 - 1 - 1
            // - 2 = 1 drawn fill; a result of zero or less draws none.
            var fills = budget - drinks.Count;
            if ((n < budget || level.AvailableBases.Count > 0 && Chance.Range(0, 2) == 1) && level.AvailableBases.GetRandomItemFromList() is { } bottomBase)
            {
                queue.Add(bottomBase);
                fills--;
            }
            var tops = 1;
            if (food.AllowMultipleTops)
            {
                // The upper bound is exclusive, so three available tops give anything from none to
                // all three.
                tops = Chance.Range(0, level.AvailableTops.Count + 1);
                if (tops > 1) fills -= tops - 1;
            }
            var repeats = 1;
            for (var k = 0; k < fills && level.AvailableFills.Count > 0; k++)
            {
                var fill = level.AvailableFills.GetRandomItemFromList()!;
                // A fill equal to the previous one uses up the allowance; once that is spent, the
                // next match is redrawn until it differs and the allowance restarts. With a limit
                // of 2, A and A pass and a third A is replaced. With a single available fill the
                // check is skipped, as the redraw could never end.
                if (level.AvailableFills.Count > 1 && fill == previous)
                {
                    if (repeats < maxSameFillsInRow) repeats++;
                    else
                    {
                        while (fill == previous) fill = level.AvailableFills.GetRandomItemFromList()!;
                        repeats = 1;
                    }
                }
                queue.Add(fill);
                previous = fill;
            }
            if (!food.AllowMultipleTops)
            {
                if (level.AvailableTops.GetRandomItemFromList() is { } top) queue.Add(top);
            }
            else queue.AddRange(level.AvailableTops.Take(tops));
            orders.Enqueue(new Order(level, queue, drinks, entry, isRewardReduced));
        }
    }

    /// <summary>The next customer in line steps up with the next order; its patience is set but does not run yet.</summary>
    public void SwitchAnimal()
    {
        // The flag is lowered on the old customer before the new one is taken. If the line is
        // empty the same customer stays current and gets the flag back; likewise an empty order
        // queue leaves currentOrder as it was.
        if (currentAnimal is not null) currentAnimal.IsOrdering = false;
        if (animalsQueue.Count > 0) currentAnimal = animalsQueue.Dequeue();
        if (currentAnimal is not null) currentAnimal.IsOrdering = true;
        if (orders.Count > 0) currentOrder = orders.Dequeue();
        if (currentOrder is not null) timer?.SetTime(currentOrder.WaitTime);
    }

    public bool IsBubbleActive => bubble is { Object.ActiveSelf: true };

    bool BubbleListing => bubble is { IsActiveListing: true };

    /// <summary>
    /// Reached when a customer arrives, after payment for the next one, on a hint tap and after a
    /// wrong ingredient, so it must cope with a bubble that is already listing.
    /// </summary>
    public void StartOrder()
    {
        isWaitingForOrder = true;
        if (currentOrder is null) return;
        if (!BubbleListing) bubble?.ShowIngredients(currentOrder);
        // Listing is read again because ShowIngredients may just have started it. If nothing is
        // being listed, or the talk is already playing, only the mood is refreshed and the talk is
        // not started twice.
        if (!BubbleListing || soundsController is { IsAnimalLoopPlaying: true })
        {
            CheckTimerEmotions();
            return;
        }
        var customer = currentAnimal?.Controller;
        customer?.PlayAnimation(Moves.talk, true);
        customer?.AddToPlaySequence(Moves.idleDirectional.Left, true, 0);
        PlayAnimalTalkLoop();
    }

    public void PlayAnimalTalkLoop() =>
        soundsController?.PlayLoopAnimalSound(Sounds.AnimalConversation, () => bubble is { IsListingInProgress: true });

    /// <summary>A tap on the waiting customer or the table: the order is shown again, for a little of its pay.</summary>
    public void TryShowOrderHint()
    {
        if (!isWaitingForOrder || currentOrder is null) return;
        // The cut comes before the bubble opens and is skipped when no order is waiting, so a tap
        // between orders costs nothing.
        currentOrder.ReduceReward();
        StartOrder();
    }

    /// <summary>A tapped icon flies to where the ingredient will land and is put there; one that arrives after the
    /// order ended just goes away.</summary>
    public void OnFoodTap(UiRect icon, IngredientData ingredient)
    {
        // Without a waiting order, table, camera or canvas there is no flight: the icon is hidden
        // and the ingredient is not added.
        if (!isWaitingForOrder || table is null || mainCamera is null || icon.Canvas is not { } canvas)
        {
            icon.Object.SetActive(false);
            return;
        }
        var from = icon.Transform.Position;
        // The landing spot is worked out once, at the tap, by going from table world position to
        // screen and from there into the canvas.
        var to = canvas.ScreenToWorld(mainCamera.WorldToScreen(table.GetNextItemWorldPosition(ingredient)));
        Tweens.Value(0, 1, 0.25f, p => icon.PlaceAt(Vec3.LerpUnclamped(from, to, p))).SetEase(Ease.OutQuad).SetTarget(icon.Object)
            .OnComplete(() =>
            {
                if (isWaitingForOrder) TryAddIngredient(ingredient);
                icon.Object.SetActive(false);
            });
        // Grows or shrinks toward the size the item has on the table.
        var table100 = ingredient.Sprite?.PixelSize.x ?? 0;
        var width = icon.SizeDelta.x;
        // Sprite pixels become world units, then screen pixels, then canvas units, and are divided
        // by the icon's width. A 200 pixel sprite at 100 per unit, a camera at 50 pixels per unit,
        // a canvas factor of 2 and an icon 100 wide give 200 * 50 / 100 / 2 / 100 = 0.5. An
        // unknown width on either side keeps the size at 1.
        var scale = width > 0 && table100 > 0 ? table100 * mainCamera.PixelsPerUnit / Sprite.PixelsPerUnit / canvas.ScaleFactor / width : 1;
        icon.Transform.ScaleTo(scale, 0.25f).SetEase(Ease.OutQuad).OnComplete(() => icon.Transform.LocalScale = Vec3.One);
    }

    public void OnFoodRelease(IngredientData ingredient)
    {
        // A drag counts only when released over the table; anywhere else the order is untouched.
        if (isWaitingForOrder && table is { IsPointerOnTable: true }) TryAddIngredient(ingredient);
    }

    public void TryAddIngredient(IngredientData ingredient)
    {
        if (currentOrder is null || table is null) return;
        timer?.TryShow();
        // The talk is stopped before any reaction, because StartOrder and the mood methods hold
        // back while it plays.
        soundsController?.StopAnimalLoopingSound(true);
        var customer = currentAnimal;
        var moves = customer?.Controller;
        // TryFillOrder decides and records the fill in one call, so the table shows only accepted
        // ingredients.
        if (currentOrder.TryFillOrder(ingredient))
        {
            table.PutItem(ingredient);
            soundsController?.PlaySound(ingredient.IsSauce ? FoodGameSounds.Sauce : FoodGameSounds.IngredientPlaced, 1);
            // The finishing ingredient leaves here, before the hint and wait times are renewed for
            // an order that is over.
            if (currentOrder.IsCompleted)
            {
                OnComplete();
                return;
            }
            moves?.PlayAnimation(Moves.happy, false);
            soundsController?.PlayAnimalSound(FoodGameSounds.Approve, 0.75f);
            if (BubbleListing) bubble?.SetTimerTime(currentOrder.GetHintTime());
            else bubble?.UpdateMaxTimerTime(currentOrder.GetHintTime());
            timer?.SetNewTime(currentOrder.GetWaitTime());
            var nod = moves?.PlayAnimation(Moves.nod, false);
            if (nod is not null)
                nod.Completed += _ =>
                {
                    // The nod can outlast the order. Comparing with the customer captured at the
                    // start keeps a late callback from animating whoever stands there next.
                    if (!isWaitingForOrder || currentAnimal != customer) return;
                    if (BubbleListing)
                    {
                        moves?.PlayAnimation(Moves.idleDirectional.Left, true);
                        moves?.PlayAnimation(Moves.talk, true);
                        PlayAnimalTalkLoop();
                    }
                    else CheckTimerEmotions();
                };
            return;
        }
        moves?.PlayAnimation(Moves.eyesClose, false);
        soundsController?.PlayAnimalSound(FoodGameSounds.Disapprove, 1);
        var shake = moves?.PlayAnimation(Moves.headShake, false);
        if (shake is not null)
            shake.Completed += _ =>
            {
                if (!isWaitingForOrder || currentAnimal != customer) return;
                if (customer?.Animations is { } list) moves?.ResetTrack(list.TrackEmotion);
                // After a wrong ingredient the order is shown again without the ReduceReward call
                // that a requested hint makes.
                StartOrder();
            };
    }

    /// <summary>The dish is done, or the customer's patience ran out.</summary>
    public void OnComplete()
    {
        timer?.Stop();
        CancelOrderTalk(true, false);
        // Lowered before serving or failing, so icons still in flight and pending nods do nothing
        // when they finish.
        isWaitingForOrder = false;
        var complete = currentOrder is { IsCompleted: true };
        ordersList?.CompleteOrder(complete);
        var chef = chefAnimal?.Controller;
        var customer = currentAnimal;
        if (complete) ServeDish(customer);
        else
        {
            // A failed last order ends the game at once, with no walk off and no next customer.
            if (orders.Count == 0)
            {
                FinishGame();
                return;
            }
            soundsController?.PlaySound(FoodGameSounds.OrderFailed, 1);
            soundsController?.PlayAnimalSound(FoodGameSounds.Sad, 0.75f);
            chef?.PlayAnimation(Moves.eyesClose, false);
            var shake = chef?.PlayAnimation(Moves.headShake, false);
            if (shake is not null && chefAnimal?.Animations is { } list) shake.Completed += _ => chef?.ResetTrack(list.TrackEmotion);
            StartRoutine(WalkAwayAndSwitchAnimal());
            table?.ResetItems();
        }
        chef?.AddToPlaySequence(Moves.idle, true, 0);
    }

    void ServeDish(OrderingAnimal? customer)
    {
        soundsController?.PlayCompleteFood();
        if (completeEffectTemplate is not null) Objects.Spawn(completeEffectTemplate, plateEffectPosition).SetActive(true);
        successfullyServed++;
        var moves = customer?.Controller;
        var chef = chefAnimal?.Controller;
        moves?.PlayAnimation(Moves.happy, false);
        moves?.PlayAnimation(Moves.nod, false);
        chef?.PlayAnimation(Moves.happy, false);
        var chefNod = chef?.PlayAnimation(Moves.nod, false);
        if (chefNod is not null)
            chefNod.Completed += _ =>
            {
                if (chefAnimal?.Animations is { } chefList) chef?.ResetTrack(chefList.TrackEmotion);
                if (customer?.Animations is { } list) moves?.ResetTrack(list.TrackEmotion);
                moves?.PlayAnimation(Moves.idle, true);
            };
        soundsController?.PlayAnimalSound(Sounds.AnimalYaaYY, 1);
        table?.SetPlaceholderAndResetItems();
        // Frees the plate from a previous customer and puts it back at its home under the table
        // before it is handed over again. The order matters: this call hides the plate, and it is
        // shown again below.
        ResetPlatePlaceholder();
        // Blocks WalkCurrentOffAnimal from resetting the plate while it travels to the customer,
        // even if an earlier customer leaves the screen meanwhile.
        isUsingHoder = true;
        plateUseRefCount++;
        if (tablePlaceHolder is null || customer is null) return;
        var plate = tablePlaceHolder.Transform;
        plate.Object.SetActive(true);
        // Keeping the world position stops the plate from jumping when it changes parent; the
        // local moves below then glide it into place.
        plate.SetParent(customer.Transform, keepWorldPosition: true);
        plate.LocalMoveTo(animalFoodPlatePosition, plateMoveTime).SetDelay(1).SetEase(Ease.OutCubic);
        // Move and scale share the same delay and time, so the end of the scaling marks the end of
        // both: 1 + 0.6 = 1.6 seconds with the default plateMoveTime.
        plate.ScaleTo(animalFoodPlateScale, plateMoveTime).SetDelay(1).SetEase(Ease.OutCubic).OnComplete(() =>
        {
            isUsingHoder = false;
            StartTablePlaceholderShakeAnimation();
            WalkAnimalToPosition(customer, tipPosition, GiveTipsAndWalkOff, false);
            if (orders.Count > 0 && animalsQueue.Count > 0)
            {
                // The next customer is only peeked at and gets no arrival action, because
                // GiveTipsAndWalkOff dequeues it through SwitchAnimal and calls StartOrder itself.
                WalkAnimalToPosition(animalsQueue.Peek(), orderPosition, null, false);
                StartRoutine(WalkAnimalsToPositions(1));
            }
        });
    }

    public void StartTablePlaceholderShakeAnimation()
    {
        if (tablePlaceHolder is null) return;
        var plate = tablePlaceHolder.Transform;
        // Bobs up and down without end from where the plate stands now, so it starts after the
        // plate has landed and runs until a Tweens.Kill on the plate.
        plate.LocalMoveYTo(plate.LocalPosition.y + 0.025f, 0.3f).SetEase(Ease.InOutQuart).SetLoops(-1, LoopKind.Yoyo);
    }

    /// <summary>The plate goes back under the table, empty and hidden, when no customer carries it.</summary>
    public void ResetPlatePlaceholder()
    {
        if (tablePlaceHolder is null || table is null) return;
        var plate = tablePlaceHolder.Transform;
        // Running tweens are killed first, or they would go on moving the plate after its home
        // position is restored.
        Tweens.Kill(tablePlaceHolder);
        plate.SetParent(table.Transform, keepWorldPosition: false);
        plate.LocalPosition = plateHome;
        plate.LocalScale = plateHomeScale;
        tablePlaceHolder.SetActive(false);
    }

    /// <summary>The served customer reaches the till: pays what the order is still worth, by how long it waited, and
    /// the coins fly to the counter.</summary>
    public void GiveTipsAndWalkOff()
    {
        if (tablePlaceHolder is not null) Tweens.Kill(tablePlaceHolder);
        if (currentOrder is null) return;
        // The timer's marks still describe this order; they must be read before SwitchAnimal sets
        // a new time.
        currentOrder.UpdateRewardBasedOnCompleteTime(timer?.ReachedQuarter ?? false, timer?.ReachedHalf ?? false);
        var reward = currentOrder.Reward;
        var moves = currentAnimal?.Controller;
        if (reward <= 0)
        {
            moves?.PlayAnimation(Moves.headShake, false);
            moves?.AddToPlaySequence(Moves.idle, true, 0);
        }
        else
        {
            soundsController?.PlayTipsSound(reward);
            var from = currentAnimal?.Transform.Position ?? Vec3.Zero;
            // One coin flies per unit of reward, up to the coins in the scene: a reward of 7 with
            // five coins shows five, leaving 0.1 seconds apart, the last landing after 0.4 + 0.5 =
            // 0.9 seconds. The full reward is still added below.
            for (var i = 0; i < coins.Count && i < reward; i++)
            {
                var coin = coins[i];
                coin.Transform.Position = from + new Vec3(0, 1.2f, 0.01f);
                coin.Object.SetActive(true);
                if (tipContainerPosition is not null)
                    coin.Transform.MoveTo(tipContainerPosition.Position.WithZ(from.z), 0.5f).SetDelay(i * 0.1f).SetEase(Ease.InQuad)
                        .OnComplete(() => coin.Object.SetActive(false));
            }
            if (coinsLabel is not null)
            {
                var label = coinsLabel.Transform;
                // A pulse left from an earlier payment is killed so that two do not fight over the
                // label's scale.
                Tweens.Kill(label.Object);
                label.ScaleTo(1.5f, 0.5f).SetLoops(2, LoopKind.Yoyo).OnComplete(() => label.LocalScale = Vec3.One);
            }
            moves?.PlayAnimation(Moves.inLove, false);
            moves?.AddToPlaySequence(Moves.inLove, false, 0);
            totalCoins += reward;
            if (coinsLabel is not null) coinsLabel.Text = $"x{totalCoins}";
        }
        // Checked after the reward has joined totalCoins, so FinishGame credits the last payment
        // too.
        if (orders.Count == 0)
        {
            FinishGame();
            return;
        }
        // Walking off reads the current customer and order, so it comes before the switch. The
        // next customer was already sent forward by ServeDish, which is why the order starts
        // directly.
        WalkCurrentOffAnimal();
        SwitchAnimal();
        StartOrder();
    }

    public void CancelOrderTalk(bool withBubble, bool isListingComplete)
    {
        if (withBubble) bubble?.Hide();
        // The flag is turned round: the sound controller receives true when the talk is cut short
        // and false when the listing ran to its end.
        soundsController?.StopAnimalLoopingSound(!isListingComplete);
    }

    public void OnListingComplete()
    {
        // The bubble stays open. Stopping the talk has to come before CheckTimerEmotions, whose
        // sad reactions are skipped while it plays.
        CancelOrderTalk(false, true);
        if (currentAnimal is { Animations: { } list, Controller: { } moves }) moves.ResetTrack(list.TrackEmotion);
        timer?.TryShow();
        CheckTimerEmotions();
    }
}
