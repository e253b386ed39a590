/*
 * Runs a watch-and-repeat memory game as a small state machine driven from OnFrame. NewTurn draws
 * an order, PlaySequence shows it jump by jump, TakeInput collects the taps, and Correct leads to
 * another turn, a new pet or the end. Jumps only set a velocity; MovePets turns it into height,
 * and the states wait on OnGround. Leaving works through flags: Back and Retry set one, the veil
 * closes, then Leave hands over. The end panel reads its figures from the live controller through
 * the static instance.
 */
using System.Globalization;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The memory game: pets in a row jump one after another, and the player repeats the order by tapping them.
/// A correct turn pays the level's coins and moves a level up; some levels bring a fourth pet, which drops in; a gift
/// level pays a room toy and ends the game, and a wrong order ends it too.</summary>
public sealed class SequenceController : Component
{
    public static SequenceController? instance;

    /// <summary>Where the two middle pets stand while three pets play, and where they slide to make room for a fourth.</summary>
    static readonly float[] threeAcross = [0, 4], fourAcross = [-1.3333334f, 1.3333334f];

    /// <summary>Each pet's own pitch, so an order can be heard as well as seen.</summary>
    static readonly float[] voices = [0.85f, 1, 1.18f, 1.36f];

    public float jumpVelocity = 5;
    public float gravity = -19.62f;
    public float newAnimalY = 8.5f;
    public float fade = 1;
    /// <summary>
    /// These are indexed by pet, in step with animals and animalsSkeleton, so four slots allow at
    /// most four pets.
    /// </summary>
    public float[] animalY = new float[4], velocity = new float[4], randomAnimTimers = new float[4];
    /// <summary>
    /// -1 means no pet. lastInput blocks a repeated tap, while pressedIndex lights the pad.
    /// </summary>
    public int lastInput = -1, pressedIndex = -1;

    public SequenceLevel[] levels = [];
    public int levelIndex;
    public int[] sequence = [], lastSequence = [], inputSequence = [];
    public int inputs, sequenceIndex;
    public SequenceState state;
    public Transform[] animals = [];
    public SkeletonAnimator[] animalsSkeleton = [];
    public string[] animalAnimations = [];
    public float animalReorderTime, newAnimalVelocity, playDelay;
    public int[] giftLevels = [];
    public int giftLevel;
    public bool giftCollected;
    public int score, coinsCollected;
    public bool started, goBack, retry;
    public CoinsBar? coinsBar;
    public Template? coinTemplate;
    public Transform? canvas;
    public SceneObject? newButton, tapToStart, backButton;
    public Label? textScore;
    public Image? imgFade, imgProgress;
    public UiRect? rectProgress, rectAnimal, rectGiftBox;
    public Template? gameOverPopupTemplate;
    public Camera? gameCamera;
    public Transform? transformSky;

    /// <summary>
    /// slid stays true once the middle pets have moved over, so the slide runs once per game;
    /// slideDone tells whether the current arrival still waits for it.
    /// </summary>
    bool slid, slideDone;

    protected override void OnWake()
    {
        instance = this;
        SetFade(fade);
    }

    protected override void OnDestroyed()
    {
        // A newer controller may already have taken the static instance, so only its own reference
        // is cleared.
        if (instance == this) instance = null;
    }

    protected override void OnStart()
    {
        // Players who got far skip the first levels: a stored 12 starts at index 2, a stored 17 at
        // index 5, and 8 or less leaves levelIndex as it was set.
        var reached = StoredSettings.GetInt("SequenceLevel", 0);
        if (reached > 16) levelIndex = 5;
        else if (reached > 8) levelIndex = 2;
        // The score counts the skipped levels too, so a start at index 2 shows 2 before any turn
        // is played.
        score = levelIndex;
        for (var i = 0; i < randomAnimTimers.Length; i++) randomAnimTimers[i] = Chance.Range(5f, 10f);
        // Read once here; an award later in this game raises the stored level but not this copy.
        giftLevel = PlayerDataManager.Instance.MinigameLevel;
        if (giftLevel >= giftLevels.Length - 1) rectProgress?.Object.SetActive(false);
        coinsBar?.SetCoins(PlayerDataManager.Instance.Coins);
        ShowScore();
    }

    protected override void OnFrame()
    {
        VaryIdles();
        if (goBack || retry)
        {
            // The veil closes at 1 per second, and nothing else in the game moves meanwhile except
            // the idle animations.
            SetFade(fade + Time.Delta);
            if (fade >= 1) Leave();
            return;
        }
        SetFade(fade - 2 * Time.Delta);
        // The press is read before the start check and used up by it, so the tap that starts the
        // game is never taken as an answer.
        var press = Press();
        if (!started)
        {
            if (press is not null) StartGame();
            return;
        }
        if (BackAsked()) Back();
        // Pets move before the state runs, so a landing is seen by PlaySequence or BringNewAnimal
        // in the same frame.
        MovePets();
        MoveProgress();
        switch (state)
        {
            case SequenceState.PlayingSequence: PlaySequence(); break;
            case SequenceState.WaitingForInput: if (press is { } at) TakeInput(at); break;
            case SequenceState.NewAnimal: BringNewAnimal(); break;
        }
        FitSky();
    }

    public void StartGame()
    {
        started = true;
        tapToStart?.SetActive(false);
        NewTurn();
    }

    public void Back() => goBack = true;

    public void Retry() => retry = true;

    public void GameOver()
    {
        // Leaving WaitingForInput stops further taps, while MovePets still lets a pet in the air
        // come down.
        state = SequenceState.GameOver;
        if (gameOverPopupTemplate is not null) Objects.Spawn(gameOverPopupTemplate, canvas);
        if (backButton is not null) Objects.Destroy(backButton);
    }

    /// <summary>The pet that jumps where a finger went down this frame: the world point under it, unless an interface
    /// button took it.</summary>
    Vec2? Press()
    {
        foreach (var touch in Runtime.Current.Input.Touches)
        {
            // Only a finger that went down this frame counts, so holding or dragging gives no
            // second press.
            if (touch.phase != TouchPhase.Began || Runtime.Current.Service<UiInput>().IsPointerOverUi(touch.fingerId)) continue;
            return (gameCamera ?? Camera.Main)?.ScreenToWorld(touch.position).XY;
        }
        return null;
    }

    static bool BackAsked()
    {
        var input = Runtime.Current.Input;
        return input.WasPressed(Key.Escape) || input.WasReleased(Key.Menu);
    }

    void NewTurn()
    {
        sequenceIndex = 0;
        lastInput = -1;
        GenerateSequence();
        state = SequenceState.PlayingSequence;
        // The one-second pause outlasts the last tapped pet's jump: at speed 5 and gravity -19.62
        // it is in the air for about 2 * 5 / 19.62 = 0.51 s.
        playDelay = 1;
    }

    /// <summary>A new order of the level's length. No pet follows itself, nor stands where it stood in the last order,
    /// so every jump is one to watch for.</summary>
    public void GenerateSequence()
    {
        // Puts out the pad lit by the last answer before the pads show again.
        pressedIndex = -1;
        lastSequence = sequence;
        var level = levels[levelIndex];
        sequence = new int[level.jumpCount];
        // With three pets and a last order of 0, 1, 2, the first jump may be 1 or 2; if it is 1,
        // the second may be 0 or 2. A level with more than one jump needs at least two pets, or
        // nothing is left to choose from.
        var allowed = new List<int>(level.animalCount);
        for (var i = 0; i < sequence.Length; i++)
        {
            allowed.Clear();
            for (var pet = 0; pet < level.animalCount; pet++)
                if ((i >= lastSequence.Length || lastSequence[i] != pet) && (i == 0 || sequence[i - 1] != pet)) allowed.Add(pet);
            // Two pets cannot keep both rules; then only the one against following itself stays.
            if (allowed.Count == 0)
                for (var pet = 0; pet < level.animalCount; pet++)
                    if (i == 0 || sequence[i - 1] != pet) allowed.Add(pet);
            sequence[i] = allowed[Chance.Range(0, allowed.Count)];
        }
    }

    void PlaySequence()
    {
        if (playDelay > 0)
        {
            playDelay -= Time.Delta;
            return;
        }
        // Each jump waits until the pet before it has landed; after the last one this also holds
        // back the player's turn.
        if (sequenceIndex > 0 && !OnGround(sequence[sequenceIndex - 1])) return;
        if (sequenceIndex < sequence.Length)
        {
            Jump(sequence[sequenceIndex++]);
            return;
        }
        state = SequenceState.WaitingForInput;
        inputSequence = new int[sequence.Length];
        inputs = 0;
    }

    void TakeInput(Vec2 at)
    {
        var button = Physics2D.OverlapPoint(at)?.Object.GetInParent<SequenceButton>();
        // No order has the same pet twice running, so a second tap on the last pet can only be a
        // slip and is dropped rather than counted as wrong.
        if (button is null || button.index == lastInput || inputs >= inputSequence.Length) return;
        Jump(button.index);
        pressedIndex = lastInput = button.index;
        inputSequence[inputs++] = button.index;
        // The order is judged only when complete, so an early mistake shows after the last tap.
        if (inputs < inputSequence.Length) return;
        if (!inputSequence.AsSpan().SequenceEqual(sequence))
        {
            SoundController.instance?.PlaySound(Sounds.MachineNegative);
            GameOver();
            return;
        }
        Correct();
    }

    void Correct()
    {
        // Taken before levelIndex rises, so the turn pays the coins of the level just played.
        var level = levels[levelIndex];
        var payer = animals[sequence[^1]].Position;
        var from = gameCamera is null ? payer : (Vec3)gameCamera.WorldToScreen(payer);
        coinsBar?.AddCoins(level.coins, from);
        SoundController.instance?.PlaySound(Sounds.AnimalYaaYY);
        score++;
        coinsCollected += level.coins;
        ShowScore();
        // On the last level the index stays put, while score and coins go on growing.
        if (levelIndex + 1 < levels.Length)
        {
            levelIndex++;
            // The highest level reached: an easy game after a long one does not lower it.
            StoredSettings.SetInt("SequenceLevel", Math.Max(levelIndex, StoredSettings.GetInt("SequenceLevel", 0)));
        }
        // Compares the index already raised: a gift level of 5 pays on the turn that reaches index
        // 5. The flag is set before GameOver because the end panel reads it.
        if (giftLevel < giftLevels.Length && levelIndex >= giftLevels[giftLevel])
        {
            RoomToyGift.Award();
            giftCollected = true;
            SoundController.instance?.PlaySound(Sounds.BoxOpen);
            GameOver();
        }
        else if (levelIndex > 0 && levels[levelIndex].animalCount > levels[levelIndex - 1].animalCount) AddAnimal();
        else NewTurn();
    }

    public void AddAnimal()
    {
        state = SequenceState.NewAnimal;
        // The newcomer is the last pet of the level just reached. It starts at rest high up, and
        // MovePets drops it because its height is above 0.
        var pet = levels[levelIndex].animalCount - 1;
        animals[pet].Object.SetActive(true);
        newButton?.SetActive(true);
        animalY[pet] = newAnimalY;
        velocity[pet] = 0;
        animalReorderTime = 0;
        slideDone = slid;
        if (slid) return;
        for (var i = 1; i <= 2; i++) animalsSkeleton[i].State.SetAnimation(PetMoves.MovementTrack, PetMoves.WalkLeft, loop: true);
        // Pet 2 walks from 4 to 1.33, twice as far as pet 1 from 0 to -1.33 in the same second, so
        // its steps run twice as fast.
        animalsSkeleton[2].State.TimeScale = 2;
    }

    void BringNewAnimal()
    {
        if (!slideDone)
        {
            animalReorderTime += Time.Delta;
            var t = Maths.Clamp01(animalReorderTime);
            for (var i = 0; i < 2; i++)
            {
                var pet = animals[i + 1];
                pet.LocalPosition = pet.LocalPosition.WithX(Maths.Lerp(threeAcross[i], fourAcross[i], t));
            }
            if (t >= 1)
            {
                slid = slideDone = true;
                for (var i = 1; i <= 2; i++) animalsSkeleton[i].State.SetAnimation(PetMoves.MovementTrack, PetMoves.Idle, loop: true);
                animalsSkeleton[2].State.TimeScale = 1;
            }
        }
        var newcomer = levels[levelIndex].animalCount - 1;
        // Both must be over: from 8.5 the fall takes about 0.93 s, the slide 1 s, so either may
        // finish last if the values change.
        if (slideDone && OnGround(newcomer)) NewTurn();
    }

    void Jump(int pet)
    {
        // Sets the speed without touching the height, so a pet tapped again in mid-air jumps on
        // from where it is.
        velocity[pet] = jumpVelocity;
        animalsSkeleton[pet].State.SetAnimation(PetMoves.MovementTrack, PetMoves.InTheAir, loop: false);
        SoundController.instance?.PlaySoundCustomPitch(Sounds.AnimalJump, voices[pet % voices.Length]);
    }

    /// <summary>
    /// The velocity test keeps a pet that was just told to jump from passing as landed while its
    /// height is still 0.
    /// </summary>
    bool OnGround(int pet) => animalY[pet] <= 0 && velocity[pet] <= 0;

    void MovePets()
    {
        for (var i = 0; i < animals.Length; i++)
        {
            // Skips hidden pets and those at rest; without this, gravity would make a standing pet
            // land again every frame, restarting its idle and the drop sound.
            if (!animals[i].Object.ActiveSelf || animalY[i] <= 0 && velocity[i] == 0) continue;
            velocity[i] += gravity * Time.Delta;
            animalY[i] += velocity[i] * Time.Delta;
            if (animalY[i] <= 0)
            {
                animalY[i] = 0;
                velocity[i] = 0;
                animalsSkeleton[i].State.SetAnimation(PetMoves.MovementTrack, PetMoves.Idle, loop: true);
                SoundController.instance?.PlaySound(Sounds.AnimalDrop, 0.5f);
            }
            animals[i].LocalPosition = animals[i].LocalPosition.WithY(animalY[i]);
        }
    }

    /// <summary>Now and then a pet standing idle does something else for a moment.</summary>
    void VaryIdles()
    {
        if (animalAnimations.Length == 0) return;
        for (var i = 0; i < animalsSkeleton.Length; i++)
        {
            randomAnimTimers[i] -= Time.Delta;
            if (randomAnimTimers[i] > 0) continue;
            // The timer restarts even if the pet is busy, so a jump is never cut short and the pet
            // simply waits for its next chance.
            randomAnimTimers[i] = Chance.Range(5f, 10f);
            var state = animalsSkeleton[i].State;
            if (state.GetCurrent(PetMoves.MovementTrack)?.Animation.Name != PetMoves.Idle) continue;
            state.SetAnimation(PetMoves.MovementTrack, animalAnimations[Chance.Range(0, animalAnimations.Length)], loop: false);
            // Queued behind the one-shot animation, so the pet returns to idle by itself.
            state.AddAnimation(PetMoves.MovementTrack, PetMoves.Idle, loop: true);
        }
    }

    void MoveProgress()
    {
        if (giftLevel >= giftLevels.Length || rectProgress is null) return;
        // The cast keeps the fraction: level 3 on the way to a gift at 5 gives 0.6, where whole
        // numbers would give 0.
        var share = (float)levelIndex / giftLevels[giftLevel];
        var height = rectProgress.SizeDelta.y;
        if (rectAnimal is not null)
        {
            var p = rectAnimal.AnchoredPosition;
            // The marker climbs at 100 units per second and stops at the top of the bar, even when
            // the level is past the gift's.
            rectAnimal.AnchoredPosition = new Vec2(p.x, Maths.MoveTowards(p.y, MathF.Min(height, share * height), 100 * Time.Delta));
        }
        if (imgProgress is not null) imgProgress.FillAmount = Maths.MoveTowards(imgProgress.FillAmount, share, 0.1f * Time.Delta);
    }

    void FitSky()
    {
        if (transformSky is null || (gameCamera ?? Camera.Main) is not { } cam) return;
        var size = cam.OrthographicSize;
        // The orthographic size is half the view's height, so size 5 at aspect 1.5 gives a scale
        // of 15 by 10.
        transformSky.LocalScale = new Vec3(2 * size * cam.Aspect, 2 * size, 1);
    }

    void ShowScore()
    {
        if (textScore is not null) textScore.Text = score.ToString(CultureInfo.InvariantCulture);
    }

    void SetFade(float alpha) => fade = MiniGameExit.Veil(imgFade, alpha);

    void Leave()
    {
        // Retry wins if both flags are set. Disabling the component stops OnFrame, which would
        // otherwise ask to leave again each frame.
        MiniGameExit.Leave(retry);
        Enabled = false;
    }
}

/// <summary>The sequence game's end panel; its best score is "SequenceHighscore".</summary>
public sealed class SequenceGameOver : GameOverPanel
{
    /// <summary>
    /// The panel works only while the controller lives; without one, reading any figure throws.
    /// </summary>
    static SequenceController Game => SequenceController.instance ?? throw new InvalidOperationException("no sequence game");

    protected override string BestKey => "SequenceHighscore";
    protected override int CoinsCollected => Game.coinsCollected;
    protected override double Score => Game.score;
    protected override bool GiftCollected => Game.giftCollected;

    protected override void Leave(bool retry)
    {
        // Only raises a flag on the controller, which closes the veil before the scene is left.
        if (retry) Game.Retry();
        else Game.Back();
    }
}
