/*
 * Moves a small set of cards through any number of orders by reusing them. OnStart parks the cards
 * at startX and fills the queue, so SetupOrders has to come after it. MoveCards then takes the
 * front card as pendingCard and lines up the others; CompleteOrder sends that card off, puts it at
 * the back of the queue and starts MoveCards for the next order.
 */
using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The strip of order cards: the order being served in front, the ones still to come queued behind it, and a
/// finished card stepping aside to show it was served or failed before it leaves and comes back to the end of the
/// queue.</summary>
public sealed class OrdersListController : Component
{
    public List<OrderCard> orderCards = [];
    public float completedX, inProgressX, firstPendingX, endX, startX, pendingSpacing;
    public float cardMoveTime = 0.4f, cardExitTime = 0.4f, cardToCompleteMoveTime = 0.3f;
    public float volume = 0.6f;
    public FoodGameSoundController? soundController;

    readonly Queue<OrderCard> orderQueue = [];
    int orderCount;
    OrderCard? pendingCard;

    protected override void OnStart()
    {
        foreach (var card in orderCards)
        {
            MoveX(card, startX);
            card.SetState(OrderCardState.Pending);
        }
        orderQueue.Clear();
        foreach (var card in orderCards) orderQueue.Enqueue(card);
    }

    static void MoveX(OrderCard card, float x)
    {
        // Slide ties its tween to the same object, so this ends a slide that would pull the card
        // away again.
        Tweens.Kill(card.Object);
        var rect = card.ThisRect;
        rect.AnchoredPosition = new Vec2(x, rect.AnchoredPosition.y);
    }

    static Tween Slide(OrderCard card, float x, float seconds)
    {
        var rect = card.ThisRect;
        var from = rect.AnchoredPosition.x;
        return Tweens.Value(from, x, seconds, v => rect.AnchoredPosition = new Vec2(v, rect.AnchoredPosition.y))
            .SetEase(Ease.OutQuart).SetTarget(card.Object);
    }

    public void SetupOrders(int count)
    {
        // Counts the orders not yet finished, including the one being served. Cards beyond this
        // number leave the queue below and stay parked.
        orderCount = count;
        while (orderQueue.Count > count) orderQueue.Dequeue();
        StartRoutine(MoveCards(false));
    }

    IEnumerator MoveCards(bool success)
    {
        if (orderQueue.Count == 0) yield break;
        var card = pendingCard = orderQueue.Dequeue();
        // After a success CompleteOrder has already played its own sound, so the front card moves
        // silently.
        if (!success) soundController?.PlaySound(FoodGameSounds.OrderMove, volume);
        Slide(card, inProgressX, cardMoveTime + 0.1f).OnComplete(() => card.TransitionToState(OrderCardState.InProgress, null));
        yield return Wait.Seconds(cardMoveTime + 0.1f);
        var waiting = orderQueue.ToArray();
        // One of the remaining orders is in front, hence the minus one: with 2 orders left and two
        // cards queued, only the first moves up.
        for (var i = 0; i < orderCount - 1 && i < waiting.Length; i++)
        {
            soundController?.PlaySound(FoodGameSounds.OrderMove, volume);
            // Caps the place at startX: with firstPendingX 100, pendingSpacing 150 and startX 300,
            // the cards go to 100, 250 and 300.
            Slide(waiting[i], MathF.Min(firstPendingX + pendingSpacing * i, startX), cardMoveTime);
            yield return Wait.Seconds(0.5f);
        }
    }

    public void CompleteOrder(bool isSuccess)
    {
        if (pendingCard is not { } card) return;
        if (isSuccess) soundController?.PlaySound(FoodGameSounds.OrderComplete, volume);
        // Each step starts when the one before ends: slide aside, change label, slide out, return
        // to startX as Pending. The local card keeps the chain on this card while pendingCard
        // moves on.
        Slide(card, completedX, cardToCompleteMoveTime).OnComplete(() =>
            card.TransitionToState(isSuccess ? OrderCardState.Completed : OrderCardState.Failed, () =>
                Slide(card, endX, cardExitTime).OnComplete(() =>
                {
                    MoveX(card, startX);
                    card.SetState(OrderCardState.Pending);
                })));
        orderCount--;
        if (orderCount <= 0)
        {
            // With no card in front, further calls return at the top.
            pendingCard = null;
            return;
        }
        orderQueue.Enqueue(card);
        if (orderQueue.Count > 0) StartRoutine(MoveCards(isSuccess));
    }
}
