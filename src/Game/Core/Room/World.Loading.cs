/*
 * Rebuilds the playable room from stored settings and saved lists, and writes the values the next
 * start needs. GameStarted swaps the menu for the game and calls LoadData, then adds the coin
 * gift, the new painting's show and the first egg. LoadData places trash, gifts and pets in a
 * fixed order, because later steps count or measure what earlier ones placed. These steps share
 * listTrash, listGifts, the animalId counter and the room's widths, which ExtendRoom refreshes as
 * things appear. Positions saved through SavePosition and times stamped by OnQuit come back on the
 * next load.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

// Entering the room: it is rebuilt from the stored settings, with what happened while the game was closed.
public sealed partial class World
{
    /// <summary>Trash kind 3 is the coin pickup: pets never leave it while the game is closed.</summary>
    const int CoinTrash = 3;

    /// <summary>
    /// Both ends count as inside. Trash in this band gets a random height and a shallower depth,
    /// and a pet loaded there stands at z 2.
    /// </summary>
    const float SpecialZoneLeft = -60, SpecialZoneRight = -40;

    static bool InSpecialZone(float x) => x is >= SpecialZoneLeft and <= SpecialZoneRight;

    Transform? Parent => gameParent?.Transform;

    public void GameStarted()
    {
        BannerLogic.ShowBanner(Common.AdsPosition.Top, false);
        if (moreGameButton is not null && uiGame is not null) moreGameButton.Transform.SetParent(uiGame.Transform, keepWorldPosition: true);
        if (StoredSettings.GetInt("gameLaunched", 0) != 1) StoredSettings.SetInt("gameLaunched", 1);
        // Read before trophies, gifts or pets move the camera, so that the first egg lies where
        // the view stood at the start.
        var camX0 = CameraX;
        uiMenu?.SetActive(false);
        uiGame?.SetActive(true);
        trophies?.InitTrophies();
        if (StoredSettings.GetInt("scrollToTrophy", 0) == 1 && trophies is not null) ShowNewTrophy(trophies);
        foreach (var painting in paintings) painting.InitPainting();
        LoadData();
        TryCreateCoinRewardGift();
        if (newPainting >= 0 && newPainting < paintings.Length) ShowNewPainting();
        // Checked only after LoadData, which is what brings back the pets and eggs the player
        // already has.
        if (babyAnimals.Count == 0 && animals.Count == 0) PlaceFirstEgg(camX0);
        portalController?.Init();
    }

    void ShowNewTrophy(Trophies shelf)
    {
        // The level counts from one: level 3 shows trophies[2]. Level 0 gives -1, so the camera
        // stays, but the flag is still cleared and the sound still plays.
        var index = PlayerDataManager.Instance.TrophieLevel - 1;
        if (index >= 0 && index < shelf.trophies.Length)
        {
            var trophy = shelf.trophies[index].Transform.Position;
            SetCameraX(trophy.x);
            if (starsEffectTemplate is not null) Objects.Spawn(starsEffectTemplate, trophy);
        }
        StoredSettings.SetInt("scrollToTrophy", 0);
        SoundController.instance?.PlaySound(Sounds.BoxOpen);
    }

    void ShowNewPainting()
    {
        // The caller has already checked that newPainting is a valid index. It goes back to -1
        // below so the same painting is not shown again.
        var x = paintings[newPainting].Transform.Position.x;
        SetCameraX(x);
        if (starsEffectTemplate is not null) Objects.Spawn(starsEffectTemplate, new Vec3(x, 3.4f, 6));
        newPainting = -1;
        SoundController.instance?.PlaySound(Sounds.BoxOpen);
    }

    /// <summary>A new player's first pet: a free egg where the camera stands.</summary>
    void PlaceFirstEgg(float x)
    {
        // Needs the counter LoadData has read. The egg takes the current value and the next one is
        // stored at once: with animalId 0 the egg gets id 0 and "AnimalId" becomes 1.
        var record = new AnimalData();
        record.Init(AnimalTypes.PinkyHeart, AnimalLifeTypes.Egg);
        StoredSettings.SetInt("catNumber", animalId);
        record.id = animalId;
        animalId += 1;
        StoredSettings.SetInt("AnimalId", animalId);
        SpawnBaby(record, new Vec3(x, 0, 0));
    }

    /// <summary>
    /// Gives null when there is no template, and also when the built object has no baby component,
    /// though that object is still spawned.
    /// </summary>
    AnimalBabyBehaviour? SpawnBaby(AnimalData record, Vec3 position)
    {
        if (babyAnimalTemplate is null) return null;
        var obj = babyAnimalTemplate.Build();
        obj.Transform.LocalPosition = position;
        var baby = obj.Get<AnimalBabyBehaviour>();
        // The record must be in place before the egg wakes and reads it.
        baby?.SetAnimalData(record);
        Objects.Spawn(obj, Parent);
        return baby;
    }

    /// <summary>
    /// The order matters: AddOfflineTrash needs the saved trash and the pets already in their
    /// lists, and the room's widths measured, before it can work out how many pieces to add and
    /// where.
    /// </summary>
    public void LoadData()
    {
        clothSkinsController?.InitializeAnimalSkins();
        LoadTrash();
        itemsDisplay?.DisplayItems();
        // Walks a copy of the list, so an Init that adds or removes decorations cannot break the
        // loop.
        foreach (var decoration in decorations.ToList())
            if (decoration.Alive()) decoration.Init();
        LoadGifts();
        animalId = StoredSettings.GetInt("AnimalId", 0);
        uiGames?.SetActive(StoredSettings.GetInt("GamesUnlocked", 0) == 1);
        shopController?.RefreshShop(animalsData);
        foreach (var entry in selectedShopItems)
            if (StoredSettings.GetInt("Shop" + entry.ItemName, 0) == 1) entry.MarkOwned();
        coinsBar?.SetCoins(StoredSettings.GetInt("Coins", 0));
        // Tries each kind without forcing it; kinds whose stored life state is negative are left
        // out by SpawnSingleAnimal.
        foreach (var kind in Enum.GetValues<AnimalTypes>()) SpawnSingleAnimal(kind, false);
        ExtendRoom();
        if (StoredSettings.GetInt("MatchingMachine", 0) == 1) PlaceMatchingMachine(new Vec3(GetPosition("MatchingMachine").x, 0.7279345f, 2));
        AddOfflineTrash();
        // Must follow AddOfflineTrash, which reads the old time; written earlier, it would make
        // the absence look like zero seconds.
        StoredDates.Write("LastTime", Time.Now);
        if (Channel == "AUDIT") InitAuditClothes();
        else
        {
            TryInitClothesRack();
            TryInitWardrobeGift();
        }
        // Measured again because the clothes steps above can show the rack or add a gift, and both
        // count towards the width.
        ExtendRoom();
    }

    void LoadTrash()
    {
        listTrash = PlayerDataManager.Instance.GetFromJson<TrashList>("TrashList");
        foreach (var record in listTrash.list)
        {
            var x = record.x;
            var z = record.z;
            // A coin pickup keeps its saved height; other trash gets its height from its depth.
            var y = record.type == CoinTrash ? record.y : GetYFromZ(z);
            if (InSpecialZone(x))
            {
                // Only the placed object is changed, not the record: each load draws a new height
                // and scales the same saved z, so -4 becomes about -1.46.
                y = Chance.Range(0.24f, 1.25f);
                z = GetYFromZ(z);
            }
            // A record of an unknown kind is not spawned but stays in the list, so it still counts
            // against the cap in AddOfflineTrash.
            if (record.type >= trashTemplates.Length) continue;
            PlaceTrash(record, new Vec3(x, y, z));
        }
    }

    /// <summary>
    /// Links both ways: the trash component holds its record, and the record holds its object.
    /// </summary>
    void PlaceTrash(TrashData record, Vec3 position)
    {
        var obj = Objects.Spawn(trashTemplates[record.type], position, Parent);
        if (obj.Get<TrashBehaviour>() is { } trash) trash.trashData = record;
        record.go = obj;
    }

    /// <summary>
    /// A level gift stands on its toy's spot, the matching machine's gift at a fixed point, and the
    /// rest at their saved x and z with the height taken from z.
    /// </summary>
    void LoadGifts()
    {
        listGifts = PlayerDataManager.Instance.GetFromJson<GiftList>("GiftList");
        var display = itemsDisplay;
        foreach (var record in listGifts.list)
        {
            float x = record.x, z = record.z, y;
            var spot = display?.GetDisplayItemByLevel(record.giftIndex);
            var type = (GiftboxType)record.type;
            if (spot is not null && type == GiftboxType.ItemLevel && spot.Transform.ChildCount > 0)
            {
                var p = spot.Transform.GetChild(0).Position;
                (x, y, z) = (p.x, p.y, p.z);
                // With a sorted display the index is looked up afresh from the spot and written
                // back to the record.
                if (display!.sort) record.giftIndex = (byte)display.GetToyGiftIndexByItem(spot);
            }
            else if (type == GiftboxType.MatchingMachine) (x, y, z) = (0, 1.0919018f, 3);
            else
            {
                y = GetYFromZ(z);
                // A toy gift saved by a mini-game has no place yet: it goes on its toy's spot.
                if (x == 0 && spot is not null && spot.Transform.ChildCount > 0)
                {
                    var child = spot.Transform.GetChild(0).Position;
                    x = child.x;
                    z = child.z;
                    y = child.y + GetYFromZ(spot.Transform.Position.z);
                }
            }
            if (giftBoxTemplate is null) continue;
            var obj = Objects.Spawn(giftBoxTemplate, new Vec3(x, y, z), Parent);
            if (obj.Get<Giftbox>() is { } box)
            {
                box.type = type;
                box.giftCoinsAmount = record.coinAmount;
                box.giftData = record;
            }
            // Must be set before ExtendRoom, which measures only gifts with a living object. The
            // wider room then lets SetCameraX reach this gift; after the loop the view rests on
            // the last one placed.
            record.go = obj;
            ExtendRoom();
            if (Channel != "AUDIT") SetCameraX(x);
        }
    }

    void InitAuditClothes()
    {
        ClothesRack?.SetActive(false);
        // An owned rack is shown. One that is neither owned nor unlocked stays hidden and comes as
        // a gift, and the stored flag keeps later loads from making a second. One unlocked but not
        // owned just stays hidden.
        if (StoredSettings.GetInt("ClothesRackOwned", 0) == 1) ClothesRack?.SetActive(true);
        else if (StoredSettings.GetInt("ClothesRackUnlocked", 0) == 0 && ClothesRack is { Transform.ChildCount: > 0 })
        {
            StoredSettings.SetInt("ClothesRackUnlocked", 1);
            CreateGift(GiftboxType.ClothesRack, true, ClothesRack.Transform.GetChild(0).Position);
        }
        // The wardrobe has no such flag here: a gift of its type already in the list is what
        // prevents another.
        if (PlayerDataManager.Instance.IsWardrobeUnlocked) wardrobeToy?.Object.SetActive(true);
        else if (wardrobeToy is not null && listGifts.list.All(g => (GiftboxType)g.type != GiftboxType.Wardrobe))
            CreateGift(GiftboxType.Wardrobe, true, wardrobeToy.Transform.Position);
    }

    /// <summary>Pets go on making a mess while the game is closed: one piece per pet every five minutes, up to a cap
    /// that grows with the number of pets.</summary>
    void AddOfflineTrash()
    {
        var n = animals.Count;
        // Two and three pets have their own arms, so "< 4" is left with none or one: 0 or 1 pet
        // gives 5, 2 gives 8, 3 gives 10, 4 gives 12.
        var cap = n switch { 2 => 8, 3 => 10, < 4 => 5, _ => n + 8 };
        var since = StoredDates.Read("LastTime");
        // With no stored time the absence counts as zero, so a first run adds nothing. A clock set
        // back gives negative periods, and the count check below stops there.
        var seconds = since == DateTime.MinValue ? 0 : (Time.Now - since).TotalSeconds;
        var periods = (int)Math.Floor(seconds / 300);
        // Pieces already lying there are taken off. Two pets away for 720 seconds make 2 periods
        // and 4 pieces; with 3 on the floor, 1 is added.
        var count = Math.Min(cap, periods * n) - listTrash.list.Count;
        if (count <= 0 || trashTemplates.Length < 2) return;
        for (var i = 0; i < count; i++)
        {
            var kind = Chance.Range(0, trashTemplates.Length - 1);
            // Steps over the coin kind: a drawn 3 becomes 4 and a 4 becomes 5, which is why the
            // draw's upper bound is one lower.
            if (kind > 2) kind += 1;
            var x = Chance.Range(1 - roomWidthLeft, roomWidthRight - 1);
            var z = Chance.Range(-4f, 1f);
            var y = GetYFromZ(z);
            if (InSpecialZone(x))
            {
                y = Chance.Range(0.24f, 1.25f);
                z = GetYFromZ(z);
            }
            var obj = Objects.Spawn(trashTemplates[kind], new Vec3(x, y, z), Parent);
            var placed = obj.Transform.Position;
            // The height is not recorded, since LoadTrash works it out from z for the kinds that
            // can be drawn here.
            var record = new TrashData { x = placed.x, z = placed.z, type = (byte)kind, coinAmount = 1, go = obj };
            if (obj.Get<TrashBehaviour>() is { } trash) trash.trashData = record;
            listTrash.list.Add(record);
            SaveTrash();
        }
    }

    /// <summary>
    /// A negative life state means the player has no such pet; forceSpawn turns that into an egg.
    /// Babies and adults become full pets, and other states go through SpawnBaby.
    /// </summary>
    public void SpawnSingleAnimal(AnimalTypes kind, bool forceSpawn)
    {
        if (kind == AnimalTypes.None) return;
        var life = PlayerDataManager.Instance.GetAnimalLifeType(kind);
        if (life < 0 && forceSpawn) life = AnimalLifeTypes.Egg;
        if (life < 0) return;
        var stored = GetPosition(kind.ToString());
        var z = InSpecialZone(stored.x) ? 2 : Maths.Clamp(stored.z, -4, 0);
        if (life is AnimalLifeTypes.Baby or AnimalLifeTypes.Adult)
        {
            if (animalTemplate is null) return;
            // Uses the measured extents without ExtendRoom's margin of 6, so a pet saved near a
            // wall comes back among the room's contents.
            var (left, right) = GetRoomWidth();
            var obj = animalTemplate.Build();
            obj.Transform.LocalPosition = new Vec3(Maths.Clamp(stored.x, -left, right), GetYFromZ(z), z);
            // Writes the floor position under the kind's name, the same key GetPosition reads at
            // the top of this method.
            obj.Add(new Saveable { key = kind.ToString() });
            var pet = obj.Get<AnimalBehaviour>()!;
            // Set on the built object before it is spawned, so the values are in place when it
            // enters the scene; InitStart follows after.
            pet.forceInit = true;
            pet.lifeType = life;
            pet.initAs = kind;
            Objects.Spawn(obj, Parent);
            pet.InitStart();
            AddNewAnimal(pet);
            ExtendRoom();
            // Resetting recipientAnimal to -1 makes the hat effect and camera move happen once
            // only.
            if ((int)kind == recipientAnimal)
            {
                SetCameraX(stored.x);
                recipientAnimal = -1;
                pet.ShowHatReceiveFX();
            }
            return;
        }
        var record = new AnimalData();
        record.Init(kind, life);
        // The id stored when the egg was made, or 0 if there is none.
        record.id = StoredSettings.GetInt(kind + "Number", 0);
        SpawnBaby(record, new Vec3(stored.x, GetYFromZ(z), z))?.Object.Add(new Saveable { key = kind.ToString() });
    }

    /// <summary>A new egg: bought in the shop, or given by the portal's quest on its special spot.</summary>
    public void SpawnAnimal(AnimalTypes kind, bool specialSpawn)
    {
        Vec3 position;
        if (specialSpawn)
        {
            SoundController.instance?.PlaySound(Sounds.AnimalEggAppear);
            position = GetSpecialSpawnPosition();
        }
        else
        {
            SoundController.instance?.PlaySound(Sounds.Buy);
            position = new Vec3(GetEggXPos(-1), 0, Chance.Range(-3f, -1f));
        }
        var record = new AnimalData();
        record.Init(kind, AnimalLifeTypes.Egg);
        if (specialSpawn) StoredSettings.SetInt(kind + "Number", record.id);
        else
        {
            // The id is stored under the kind's name so that SpawnSingleAnimal can restore it, and
            // the raised counter is saved at once: with animalId 4 the egg gets 4 and the next
            // gets 5.
            StoredSettings.SetInt(kind + "Number", animalId);
            record.id = animalId;
            animalId += 1;
            StoredSettings.SetInt("AnimalId", animalId);
            SetCameraX(position.x);
        }
        SpawnBaby(record, position);
    }

    /// <summary>
    /// An index of -1 asks for the first slot with no living newborn less than 1 away: one at 3.9
    /// blocks slot 3, one at 4 does not. If all are taken the answer is 0. Other values must be
    /// valid indexes.
    /// </summary>
    public float GetEggXPos(int index)
    {
        if (index != -1) return eggPositions[index];
        foreach (var slot in eggPositions)
            if (!newborns.Any(n => n.Alive() && MathF.Abs(slot - n.Transform.Position.x) < 1)) return slot;
        return 0;
    }

    public Vec3 GetSpecialSpawnPosition() => new(eggPositions.Length > 18 ? eggPositions[18] : 0, 0, -2);

    /// <summary>Floor positions are kept as texts with two decimals, always in the same form whatever the language.</summary>
    public static void SavePosition(string key, Vec3 pos)
    {
        StoredSettings.SetString(key + "x", pos.x.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
        StoredSettings.SetString(key + "z", pos.z.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The height is left at 0, so callers take it from z with GetYFromZ. A key without saved texts
    /// gives the origin.
    /// </summary>
    public static Vec3 GetPosition(string key) => new(ReadNumber(key + "x"), 0, ReadNumber(key + "z"));

    /// <summary>An unreadable text counts as missing.</summary>
    static float ReadNumber(string key) =>
        float.TryParse(StoredSettings.GetString(key, "0"), System.Globalization.NumberStyles.Float,
            System.Globalization.CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0;

    /// <summary>
    /// Whole seconds in UTC, so a change of time zone between two runs does not alter the time
    /// away.
    /// </summary>
    public static int GetTime() => (int)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// Raises the active flag if a coin box stands in the room, and does not clear it.
    /// TryCreateCoinRewardGift runs this first so it will not add a second box.
    /// </summary>
    public void CheckIfGiftExists()
    {
        if (gameParent is null) return;
        foreach (var child in gameParent.Transform.Children)
            if (child.Object.Get<Giftbox>() is { type: GiftboxType.Coins } && StoredSettings.GetInt("CoinGiftActive", 0) != 1)
                StoredSettings.SetInt("CoinGiftActive", 1);
    }

    /// <summary>A box of coins for a player who was away an hour or more, one at a time.</summary>
    public void TryCreateCoinRewardGift()
    {
        CheckIfGiftExists();
        var now = GetTime();
        // Without a stored exit time the default is now, so a new player counts as zero seconds
        // away.
        if (now - StoredSettings.GetInt("appExitTime", now) < COIN_REWARD_AFTER_TIME) return;
        if (StoredSettings.GetInt("CoinGiftActive", 0) == 1) return;
        CreateGift(GiftboxType.Coins, false, Vec3.Zero);
        // Moves the mark forward so the same absence is not paid twice.
        StoredSettings.SetInt("appExitTime", now);
    }

    protected override void OnQuit()
    {
        AddHatchNotification();
        StoredSettings.SetInt("appExitTime", GetTime());
        // Comes last so that the exit time is part of what is flushed.
        StoredSettings.Flush();
    }

    /// <summary>Tells the player when the soonest egg will be ready.</summary>
    public void AddHatchNotification()
    {
        TimeSpan? soonest = null;
        foreach (var baby in newborns)
        {
            if (!baby.Alive() || baby.timer is not { Showing: true } timer) continue;
            // An egg already due gives a negative span, which sorts first and is raised to zero
            // when scheduled.
            var left = timer.TargetTime - Time.Now;
            if (soonest is null || left < soonest) soonest = left;
        }
        if (soonest is not { } delay) return;
        LocalNotifications.Schedule("Vorpuffs", "Egg is ready!", delay < TimeSpan.Zero ? TimeSpan.Zero : delay, sound: "notif",
            largeIcon: "notify_icon_small", channel: "default");
    }
}
