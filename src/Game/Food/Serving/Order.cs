namespace Vorpuffs.Game;

/// <summary>One customer's order: the ingredients to put on the table in exactly this order, the drinks that may come
/// at any time, and what the order is worth. Every wrong item lowers the reward (the first also loses the bonus for a
/// faultless order), and the patience it grants grows with its size.</summary>
public sealed class Order
{
    readonly int ingredientsCount;
    readonly float bonusReward, hintTime, reduceAmount, halfTimeMultiplr, quarterTimeMultiplr;
    readonly Queue<IngredientData> ingredients;
    readonly List<IngredientData> drinks;
    float reward;
    bool failed;

    public Order(FoodLevelData level, IEnumerable<IngredientData> queue, IEnumerable<IngredientData> drinkList, OrderLevelData entry, bool isRewardReduced)
    {
        ingredients = new Queue<IngredientData>(queue);
        drinks = [.. drinkList];
        ingredientsCount = ingredients.Count + drinks.Count;
        FoodType = level.Food.Type;
        bonusReward = level.PerfectBonusCoins;
        reduceAmount = level.CoinsReducePerFail;
        halfTimeMultiplr = level.HalfTimeReachedMultiplier;
        quarterTimeMultiplr = level.QuarterTimeReachedMultiplier;
        reward = level.PerfectBonusCoins + level.CoinsPerIngredient * ingredientsCount;
        if (isRewardReduced)
        {
            reward = MathF.Max(reward * 0.5f, 1);
            reduceAmount *= 0.5f;
        }
        WaitTime = entry.HungerTimeMultiplier * ingredientsCount;
        hintTime = entry.HintShowTimeMultiplier;
        BetweenHintTime = entry.TimeBetweenIngredientHints;
    }

    /// <summary>The customer's whole patience, in seconds.</summary>
    public float WaitTime { get; }

    /// <summary>Seconds between two items appearing in the order bubble.</summary>
    public float BetweenHintTime { get; }

    public FoodType FoodType { get; }

    /// <summary>The coins the order pays now, rounded to the nearest whole coin, halves to even.</summary>
    public int Reward => (int)MathF.Round(reward, MidpointRounding.ToEven);

    public bool IsCompleted => ingredients.Count == 0 && drinks.Count == 0;

    /// <summary>How long the bubble shows the order when asked again: a share per item still to come.</summary>
    public float GetHintTime() => hintTime * (drinks.Count + ingredients.Count);

    /// <summary>The patience for what is left: halfway between the whole and the share still to come.</summary>
    public float GetWaitTime() => (WaitTime + WaitTime * ((float)(ingredients.Count + drinks.Count) / ingredientsCount)) * 0.5f;

    public IReadOnlyList<IngredientData> GetIngredients() => [.. ingredients];
    public IReadOnlyList<IngredientData> GetDrinks() => [.. drinks];

    /// <summary>Takes the item off the order when it is the next ingredient, or a drink still wanted; otherwise lowers
    /// the reward and says no. A drink nobody wants any more is matched against the next ingredient.</summary>
    public bool TryFillOrder(IngredientData item)
    {
        if (item.Type == FoodIngredientType.Drink && drinks.Count > 0)
        {
            var wanted = drinks.FindIndex(d => d.Name == item.Name);
            if (wanted >= 0)
            {
                drinks.RemoveAt(wanted);
                return true;
            }
            ReduceReward();
            return false;
        }
        if (ingredients.Count > 0 && ingredients.Peek().Name == item.Name)
        {
            ingredients.Dequeue();
            return true;
        }
        ReduceReward();
        return false;
    }

    public void ReduceReward()
    {
        reward = MathF.Max(0, reward - reduceAmount);
        if (failed) return;
        reward = MathF.Max(0, reward - bonusReward);
        failed = true;
    }

    /// <summary>A customer who waited past a quarter, or else past half, of the patience pays that share.</summary>
    public void UpdateRewardBasedOnCompleteTime(bool reachedQuarter, bool reachedHalf)
    {
        if (reachedQuarter) reward = MathF.Truncate(reward * quarterTimeMultiplr);
        else if (reachedHalf) reward = MathF.Truncate(reward * halfTimeMultiplr);
    }
}
