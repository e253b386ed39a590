/*
 * Builds the table of ingredients, pictures and placement for each food on first use, and hands
 * out its entries by type. Of and All go through the lazy field to Build, which makes each
 * ingredient with Item, and Item loads its picture through Picture. Dish and LockedDish load
 * pictures directly and never touch the table, so Build can call Dish while the table is still
 * being made. Restaurants picks ingredients by their position in the lists below, so the order
 * inside a list is data too.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Data;

/// <summary>The nine foods and their ingredients. Every picture is under "art/food/"; an ingredient's thickness on
/// the table follows its picture's height, and its splash is tinted in its own colours.</summary>
public static class Foods
{
    /// <summary>
    /// Joined to a picture's name with nothing in between, so the closing slash has to stay.
    /// </summary>
    const string Art = "art/food/";

    /// <summary>
    /// PublicationOnly lets threads that arrive together each run Build, with the first finished
    /// table kept for all of them. It also does not remember an exception, so a build that failed
    /// on a missing picture is tried again at the next access. Build must not call Of or All, since
    /// that would start Build again.
    /// </summary>
    static readonly Lazy<IReadOnlyDictionary<FoodType, FoodData>> foods = new(Build, LazyThreadSafetyMode.PublicationOnly);

    /// <summary>
    /// A type with no entry in Build throws KeyNotFoundException here.
    /// </summary>
    public static FoodData Of(FoodType type) => foods.Value[type];
    /// <summary>
    /// Follows the order of the enum's values, not of the array in Build, and makes a new list at
    /// each read. A FoodType value without an entry makes the whole property throw, so a new value
    /// needs its food added in Build.
    /// </summary>
    public static IReadOnlyList<FoodData> All => [.. Enum.GetValues<FoodType>().Select(Of)];

    /// <summary>The picture of a finished dish of that food, as the section buttons and the dish board show it.</summary>
    public static Sprite Dish(FoodType type) => Picture("dish_" + DishName(type));

    /// <summary>The same dish greyed under a padlock.</summary>
    public static Sprite LockedDish(FoodType type) => Picture("dish_" + DishName(type) + "_locked");

    /// <summary>
    /// Lower-casing alone would turn MainCourse into "maincourse", without the underscore its
    /// picture has, so it is spelled out; Burger simply becomes "burger". A new type with a
    /// two-word name needs the same care.
    /// </summary>
    static string DishName(FoodType type) => type == FoodType.MainCourse ? "main_course" : type.ToString().ToLowerInvariant();

    /// <summary>
    /// Throws on a missing picture instead of passing null on, because Item reads the sprite's size
    /// straight away. The message names the picture, and a single missing one stops the whole
    /// table.
    /// </summary>
    static Sprite Picture(string name) =>
        Resources.Load<Sprite>(Art + name) ?? throw new InvalidOperationException($"No food picture '{name}'");

    /// <summary>An ingredient. Its thickness is a share of half its picture's height (a snug one sinks into the one
    /// below); its splash sits at the picture's sides.</summary>
    static IngredientData Item(string name, FoodIngredientType type, string colour1, string colour2,
        float snug = 0.7f, bool sauce = false, float scale = 1)
    {
        // Loaded first because both the thickness and the splash offset are worked out from its
        // size.
        var sprite = Picture(name);
        // With snug 0.6 and scale 1, as for the patty, the thickness is 0.5 * 0.6 = 0.3 of the
        // picture's height; drinks get 0 whatever their snug. The splash lies 0.38 of the width
        // from the middle, inside the picture's edge at 0.5, and its height of 0.05 does not grow
        // with scale.
        return new IngredientData
        {
            Name = name,
            Type = type,
            Sprite = sprite,
            InGameScale = scale,
            VisualThickness = type == FoodIngredientType.Drink ? 0 : sprite.Size.y * scale * 0.5f * snug,
            IsSauce = sauce,
            SplashOffset = new Vec2(sprite.Size.x * scale * 0.38f, 0.05f),
            SplashColor1 = Color.Hex(colour1),
            SplashColor2 = Color.Hex(colour2)
        };
    }

    /// <summary>
    /// Short names to keep the rows below readable. The type given to Item and the list the item is
    /// put in are set separately, so they have to be kept in agreement by hand.
    /// </summary>
    const FoodIngredientType Top = FoodIngredientType.Top, Bottom = FoodIngredientType.Bottom,
        Drink = FoodIngredientType.Drink, Fill = FoodIngredientType.Fill, Base = FoodIngredientType.Base;

    /// <summary>
    /// Each inner array becomes one layer of x positions, all at y 0. Pizza's [-0.9, 0, 0.9] and
    /// [-0.45, 0.45] give a layer of three places and then a layer of two that fall between them.
    /// </summary>
    static IReadOnlyList<FoodData.PlacementData> Layers(params float[][] layers) =>
        [.. layers.Select(xs => new FoodData.PlacementData { _positions = [.. xs.Select(x => new Vec2(x, 0))] })];

    /// <summary>
    /// Ingredients used by several foods are made first, as locals, and the foods then refer to
    /// them.
    /// </summary>
    static IReadOnlyDictionary<FoodType, FoodData> Build()
    {
        // Each drink is set up once for all the foods that offer it, so changing its colours here
        // changes it in each of them.
        IngredientData cola = Item("cola", Drink, "#7a2e1e", "#ff6b6b"),
            lemonade = Item("lemonade", Drink, "#ffe066", "#9fe0ff"),
            orange = Item("orange_juice", Drink, "#ff9f1c", "#ffd0a0"),
            milkshake = Item("milkshake", Drink, "#ff8fc7", "#fff6f0"),
            milk = Item("milk", Drink, "#ffffff", "#8ec8ff");
        // Used by both burger and taco, so a new snug value moves the stacking of both.
        var lettuce = Item("lettuce", Fill, "#62c94a", "#a4ec7a", 0.45f);
        // The only top of both pizza and pasta, whose levels ask for top 0.
        var basil = Item("basil", Top, "#3fa43a", "#8fe08a", 0.5f);

        // Add new ingredients at the end of a list: inserting one shifts the positions that the
        // levels in Restaurants use, and removing one can leave a level pointing past the end.
        // Pasta and MainCourse set no Bottoms and turn on UseFirstFillAsBase, so their first fill
        // has to stay one that can lie underneath. Restaurants reads Bottoms.Count for them as
        // well, so an unset list must not be null.
        FoodData[] all =
        [
            new()
            {
                // The burger's first level asks for fill 0 and top 0, the patty and the bun top;
                // its second adds fill 1, the cheese, and its third offers all five fills.
                Type = FoodType.Burger, OfferImage = Dish(FoodType.Burger),
                Bottoms = [Item("bun_bottom", Bottom, "#e6a04f", "#f6c77f", 0.8f)],
                Fills =
                [
                    Item("patty", Fill, "#8a4a2b", "#b06a3e", 0.6f), Item("cheese", Fill, "#ffc928", "#ffe37a", 0.35f),
                    lettuce, Item("tomato", Fill, "#f0433a", "#ff9a8a", 0.5f),
                    Item("ketchup", Fill, "#e3262d", "#ff5a4e", 0.35f, sauce: true)
                ],
                Tops = [Item("bun_top", Top, "#e99a45", "#ffcc80", 0.6f)],
                Drinks = [cola, lemonade]
            },
            new()
            {
                Type = FoodType.Hotdog, OfferImage = Dish(FoodType.Hotdog), AllowMultipleTops = true,
                Bottoms = [Item("hotdog_bun", Bottom, "#eaa152", "#ffd08a", 0.7f)],
                Fills = [Item("sausage", Fill, "#d9573a", "#f2895e", 0.5f), Item("fried_onions", Fill, "#f4c36a", "#b8802c", 0.4f)],
                Tops =
                [
                    Item("ketchup_zigzag", Top, "#e3262d", "#ff5a4e", 0.3f, sauce: true),
                    Item("mustard_zigzag", Top, "#ffd21f", "#fff08a", 0.3f, sauce: true)
                ],
                Drinks = [cola, orange]
            },
            new()
            {
                Type = FoodType.Taco, OfferImage = Dish(FoodType.Taco),
                Bottoms = [Item("taco_shell", Bottom, "#ffc94a", "#ffe08a", 0.45f)],
                Bases = [Item("guacamole", Base, "#7fc84a", "#b2e880", 0.45f, sauce: true)],
                Fills =
                [
                    Item("taco_beef", Fill, "#8f4f2c", "#c27a4a", 0.5f), lettuce,
                    Item("cheese_shreds", Fill, "#ffb52e", "#ffe08a", 0.45f), Item("tomato_cubes", Fill, "#f0433a", "#ff9a8a", 0.45f)
                ],
                Tops = [Item("sour_cream", Top, "#fffaf0", "#e8dcc0", 0.5f, sauce: true)],
                Drinks = [lemonade, orange]
            },
            new()
            {
                Type = FoodType.Pizza, OfferImage = Dish(FoodType.Pizza), IsHorizontalPlacement = true,
                horizontalPlacements = Layers([-0.9f, 0, 0.9f], [-0.45f, 0.45f]),
                Bottoms = [Item("pizza_dough", Bottom, "#f2c47a", "#ffe0a6", 0.5f)],
                Bases =
                [
                    Item("tomato_spread", Base, "#e8412f", "#ff6a50", 0.3f, sauce: true),
                    Item("pesto_spread", Base, "#4fae3a", "#86d66a", 0.3f, sauce: true)
                ],
                Fills =
                [
                    Item("pepperoni", Fill, "#d2342c", "#f0604a", 0.5f), Item("mushroom", Fill, "#c9a27a", "#f6e6cc", 0.5f),
                    Item("olive", Fill, "#3a3a48", "#5c5c70", 0.5f), Item("pepper_ring", Fill, "#2e8b2a", "#6bd05a", 0.5f)
                ],
                Tops = [basil],
                Drinks = [cola, lemonade]
            },
            new()
            {
                Type = FoodType.Pancake, OfferImage = Dish(FoodType.Pancake), AllowMultipleTops = true,
                Bottoms = [Item("pancake_plate", Bottom, "#9fd8ff", "#e6f6ff", 0.6f)],
                Fills =
                [
                    Item("pancake", Fill, "#e8a34a", "#f9cf7a", 0.5f), Item("choco_pancake", Fill, "#8a5230", "#b27a50", 0.5f),
                    Item("banana_slices", Fill, "#fff2a8", "#d6b84a", 0.45f)
                ],
                Tops =
                [
                    Item("butter", Top, "#ffe27a", "#fff3b8", 0.4f), Item("syrup", Top, "#b5651d", "#e08a3a", 0.3f, sauce: true),
                    Item("strawberry", Top, "#f0334a", "#ff6a7a", 0.45f)
                ],
                Drinks = [milk, orange]
            },
            new()
            {
                Type = FoodType.Pasta, OfferImage = Dish(FoodType.Pasta), UseFirstFillAsBase = true,
                Fills =
                [
                    Item("spaghetti", Fill, "#f7d774", "#ffeaa6", 0.6f), Item("tomato_sauce", Fill, "#d9322a", "#ff5a40", 0.4f, sauce: true),
                    Item("meatball", Fill, "#96512e", "#d08a5a", 0.55f), Item("parmesan", Fill, "#fff6c8", "#d6c27a", 0.4f)
                ],
                Tops = [basil],
                Drinks = [lemonade, milk]
            },
            new()
            {
                Type = FoodType.Salad, OfferImage = Dish(FoodType.Salad), IsHorizontalPlacement = true,
                horizontalPlacements = Layers([-0.9f, 0, 0.9f], [-0.9f, 0, 0.9f]),
                Bottoms = [Item("salad_bowl", Bottom, "#8fd6c2", "#c9f2e6", 0.35f)],
                Bases = [Item("lettuce_bed", Base, "#5cc04a", "#9ae67a", 0.4f)],
                Fills =
                [
                    Item("cucumber", Fill, "#2f8b3a", "#c8f0a0", 0.5f), Item("cherry_tomato", Fill, "#f0363a", "#ff7070", 0.5f),
                    Item("carrot", Fill, "#ff8a1f", "#ffb45a", 0.5f), Item("egg_half", Fill, "#ffffff", "#ffc61a", 0.5f),
                    Item("corn", Fill, "#ffd93a", "#fff08a", 0.5f)
                ],
                Tops = [Item("dressing", Top, "#fff2c4", "#8fc04a", 0.3f, sauce: true), Item("croutons", Top, "#e6a850", "#a8692a", 0.4f)],
                Drinks = [orange, lemonade]
            },
            new()
            {
                Type = FoodType.Cake, OfferImage = Dish(FoodType.Cake), AllowMultipleTops = true,
                Bottoms = [Item("cake_stand", Bottom, "#f7b6d8", "#ffe0f0", 0.45f)],
                Fills =
                [
                    Item("vanilla_sponge", Fill, "#ffd98a", "#fff0c2", 0.6f), Item("choco_sponge", Fill, "#8a4a2a", "#b06a42", 0.6f),
                    Item("strawberry_cream", Fill, "#ff9ac4", "#e83a6a", 0.45f, sauce: true)
                ],
                Tops =
                [
                    Item("frosting", Top, "#fff7fb", "#ff6fae", 0.45f, sauce: true), Item("cherry", Top, "#d61f3a", "#ff5a6a", 0.4f),
                    Item("candle", Top, "#7fc6ff", "#ffb11a", 0.4f)
                ],
                Drinks = [milk, milkshake]
            },
            new()
            {
                Type = FoodType.MainCourse, OfferImage = Dish(FoodType.MainCourse), UseFirstFillAsBase = true,
                Fills =
                [
                    Item("mashed_potato", Fill, "#fff0b8", "#e8cf80", 0.55f), Item("steak", Fill, "#9a4a2c", "#c26a42", 0.55f),
                    Item("peas", Fill, "#6bcf4a", "#c6f5a8", 0.45f), Item("glazed_carrots", Fill, "#ff8a1f", "#ffc07a", 0.45f)
                ],
                Tops = [Item("gravy", Top, "#8a5230", "#b27a50", 0.3f, sauce: true), Item("parsley", Top, "#3fa43a", "#8fe08a", 0.4f)],
                Drinks = [orange, milkshake]
            }
        ];
        // Two foods with the same Type throw here, while a forgotten one only shows when it is
        // asked for.
        return all.ToDictionary(f => f.Type);
    }
}
