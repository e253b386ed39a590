/*
 * Plays the instruments through simulated drags and taps, then reads the outcome from the toy's
 * state and from the sounds in the game's event log. A ride starts in PlayedBy, which returns once
 * the toy is Equipped with the real pet switched off and its look-alike shown; a swipe or the end
 * of the ride time takes the toy through Removing to Empty. Sound checks note the length of the
 * event log first and count only what follows. Two tests need no player: one measures the pitch of
 * the clips themselves, the other dresses the look-alike directly.
 */
using Vorpuffs.Content.Sounds;
using Vorpuffs.Content.Templates;
using Vorpuffs.Engine;
using Vorpuffs.Engine.Synthesis;

namespace Vorpuffs.Game.Tests;

/// <summary>The xylophone and the drums of the instruments workshop, played as a player would: a pet dropped on one
/// steps up as a look-alike, fingers strike and slide over the notes, and a swipe on the look-alike sends the pet off.</summary>
public class InstrumentTests : TwoPetWorkshopTest
{
    public InstrumentTests() : base("InstrumentsWorkshop") { }

    ToyXylophone Instrument(string name) => Toy<ToyXylophone>(name);

    Vec2 Screen(InstrumentNote note) => Screen(note.Transform.Position);

    /// <summary>Drops the pet on the instrument and waits for its look-alike to take over.</summary>
    void PlayedBy(AnimalBehaviour pet, ToyXylophone instrument)
    {
        game.Drag(game.OnScreen(pet), Screen(instrument.Transform.Position + new Vec3(0, 1, 0)), 0.5);
        // The hand-over comes some frames after the drop, so notes struck before this wait ends
        // could find no player.
        Until(() => instrument.state == ToyState.Equipped, within: 3);
        Assert.Same(pet, instrument.animal);
    }

    /// <summary>The notes heard since the mark, by clip name, in order.</summary>
    List<string> NotesHeard(int mark, string prefix) =>
        [.. game.Events.Skip(mark).Where(e => e.kind == "sound" && e.detail.StartsWith(prefix, StringComparison.Ordinal)).Select(e => e.detail)];

    [Theory]
    [InlineData("Xylophone", "xylophone_")]
    [InlineData("Drums", "drums_")]
    public void A_dropped_pet_plays_as_a_look_alike_in_its_own_skin_and_hat_each_note_sounds_its_own_clip_and_a_swipe_brings_the_pet_back(
        string name, string prefix)
    {
        var instrument = Instrument(name);
        var fake = instrument.fakeAnimal!;
        var hat = Resources.Load<Sprite>("art/toys/instruments/bar_1");
        // The sprite only has to be recognisable as the same instance later. It goes on before the
        // drop, because the look-alike is dressed when it takes over.
        tall.hatMaterial = hat;
        PlayedBy(tall, instrument);

        Assert.False(tall.Object.ActiveSelf);
        Assert.True(fake.Object.ActiveInHierarchy);
        // The look-alike shares the pet's skeleton data, so the kind shows in both the body and
        // the skin name.
        Assert.Same(tall.skeletonAnimation.Skeleton.Data, fake.skeletonObj!.Skeleton.Data);
        Assert.Equal(nameof(AnimalTypes.SunnyBear), fake.skeletonObj.Skeleton.Skin?.Name);
        Assert.True(instrument.hat!.ActiveInHierarchy);
        Assert.Same(hat, instrument.hat.GetInChildren<MeshRenderer>()!.Sprite);
        Assert.False(instrument.collideable!.Object.ActiveInHierarchy);

        // Every note, tapped in turn, rings its own clip once, and no two notes share one.
        var mark = game.Events.Count;
        foreach (var note in instrument.notes)
        {
            game.Tap(Screen(note));
            game.Wait(0.3);
        }
        // The prefix leaves out other sounds logged meanwhile. The lists are compared in order, so
        // a silent note, a double strike or a swapped clip fails.
        var heard = NotesHeard(mark, prefix);
        Assert.Equal([.. instrument.notes.Select(n => n.clipNote!.Name)], heard);
        Assert.Equal(heard.Count, heard.Distinct().Count());

        // The swipe starts two units above the look-alike's origin and crosses two units in 0.15
        // seconds, quick enough to count as sending the pet off.
        var head = fake.Transform.Position + new Vec3(0, 2, 0);
        game.Drag(Screen(head), Screen(head + new Vec3(2, 0.3f, 0)), 0.15);
        game.Runtime.MakeCurrent();
        Assert.Equal(ToyState.Removing, instrument.state);
        // The swap back is done as soon as the swipe ends, while the toy is still Removing; the
        // instrument itself is freed only after the pet's hop, which the wait below covers.
        Assert.True(tall.Object.ActiveSelf);
        Assert.False(fake.Object.ActiveInHierarchy);
        Assert.False(instrument.hat.ActiveInHierarchy);

        Until(() => tall.state is not (AnimalState.InToy or AnimalState.MidAir or AnimalState.GetBackUp), within: 3);
        var at = tall.Transform.Position;
        Assert.InRange(at.y - World.GetYFromZ(at.z), -0.3f, 0.3f);
        Assert.Null(instrument.animal);
        Assert.True(instrument.collideable.Object.ActiveInHierarchy);
        Assert.True(instrument.dropCollider!.Enabled);
    }

    [Fact]
    public void A_finger_sliding_along_the_xylophone_plays_each_bar_once_up_the_scale_and_keeps_the_pet_playing()
    {
        var xylophone = Instrument("Xylophone");
        PlayedBy(small, xylophone);
        var first = xylophone.notes[0].Transform.Position;
        var last = xylophone.notes[^1].Transform.Position;

        var mark = game.Events.Count;
        game.Drag(Screen(first), Screen(last), 1.2);
        // Comparing the whole list with the scale catches a skipped bar, a bar sounding twice
        // under the same finger and a wrong order.
        Assert.Equal([.. InstrumentSounds.Scale.Select(InstrumentSounds.XylophoneNote)], NotesHeard(mark, "xylophone_"));
        // No note may hold on to the finger after it lifts.
        Assert.All(xylophone.notes, note => Assert.Null(note.touch));

        // Each note played starts the ride time again: the pet leaves only once the playing has stopped a while.
        game.Wait(xylophone.timeInToy - 1);
        game.Tap(Screen(xylophone.notes[3]));
        game.Wait(xylophone.timeInToy - 1);
        game.Runtime.MakeCurrent();
        Assert.Equal(ToyState.Equipped, xylophone.state);
        // About one second of the ride restarted by the tap is left here, so 1.5 seconds is
        // enough. Without the restart the pet would already have left before the check above.
        Until(() => xylophone.state != ToyState.Equipped, within: 1.5);
        Until(() => small.Object.ActiveSelf && small.state == AnimalState.Walking, within: 3);
    }

    /// <summary>Picks the pet up and holds it over a point, still pressed; answers where to let go.</summary>
    Vec2 CarryOver(AnimalBehaviour pet, Vec3 world)
    {
        var (from, to) = (game.OnScreen(pet), Screen(world));
        var input = game.Runtime.Input;
        input.PointerMove(0, from);
        input.PointerDown(0, from);
        // The finger moves a thirtieth of the way each frame and lands exactly on the target at i
        // = 30. It stays down, so the caller must lift pointer 0 at the returned point.
        for (var i = 1; i <= 30; i++)
        {
            input.PointerMove(0, Vec2.Lerp(from, to, i / 30f));
            game.Frames();
        }
        game.Runtime.MakeCurrent();
        Assert.Equal(AnimalState.Dragging, pet.state);
        return to;
    }

    [Fact]
    public void A_played_instrument_does_not_swell_under_a_second_pet_carried_over_it_and_an_empty_one_does()
    {
        var drums = Instrument("Drums");
        var hover = drums.Get<HoverFeedback>()!;
        PlayedBy(small, drums);
        var over = drums.Transform.Position + new Vec3(0, 1, 0);
        var release = CarryOver(tall, over);
        Assert.False(hover.hovering, "a taken instrument does not beckon another pet");
        game.Runtime.Input.PointerUp(0, release);
        game.Wait(1);
        game.Runtime.MakeCurrent();
        // Letting go over a taken instrument neither replaces its rider nor seats the second pet.
        Assert.Same(small, drums.animal);
        Assert.NotEqual(AnimalState.InToy, tall.state);

        // Empty comes later than the end of the ride, since the toy passes through Removing first;
        // the three extra seconds allow for that.
        Until(() => drums.state == ToyState.Empty, within: drums.timeInToy + 3);
        release = CarryOver(tall, over);
        Assert.True(hover.hovering);
        game.Runtime.Input.PointerUp(0, release);
        Until(() => drums.state == ToyState.Equipped, within: 3);
        Assert.Same(tall, drums.animal);
    }

    [Fact]
    public void Drums_put_away_mid_tune_leave_their_pet_in_sight_where_it_came_from()
    {
        var drums = Instrument("Drums");
        PlayedBy(small, drums);
        // The real pet is switched off while its look-alike plays, so it would vanish with the
        // drums unless putting them away brought it back. No frame runs before the checks, so this
        // has to happen within SetActive.
        drums.Object.SetActive(false);
        Assert.True(small.Object.ActiveInHierarchy);
        Assert.Equal(drums.beginPos, small.Transform.Position);
    }

    [Fact]
    public void The_bars_ring_at_the_pitches_of_their_notes_and_the_bigger_toms_sound_lower()
    {
        foreach (var note in InstrumentSounds.Scale)
        {
            var clip = SoundBank.Get(InstrumentSounds.XylophoneNote(note))!;
            var heard = Pitch(clip);
            // Two percent either way is well inside a semitone, which is about six percent, so a
            // bar tuned to a neighbouring note fails. For 440 Hz the range is 431.2 to 448.8.
            Assert.InRange(heard, Notes.Hz(note) * 0.98f, Notes.Hz(note) * 1.02f);
        }
        var toms = new[] { "tom_high", "tom_low", "floor_tom" }.Select(t => Pitch(SoundBank.Get(InstrumentSounds.DrumNote(t))!)).ToList();
        Assert.True(toms[0] > toms[1] && toms[1] > toms[2], string.Join(" > ", toms));
    }

    [Fact]
    public void The_look_alike_takes_the_body_and_skin_of_every_kind()
    {
        // One look-alike is used for all kinds in turn, so each pass also shows that the body and
        // skin of the kind before are replaced.
        var fake = Instrument("Xylophone").fakeAnimal!;
        foreach (var kind in Enum.GetValues<AnimalTypes>().Where(k => k != AnimalTypes.None))
        {
            var pet = AnimalTemplate.Build(AnimalTemplate.RigFor(kind)).Build().Get<AnimalBehaviour>()!;
            // The kind must be set before ActivateWithData, which reads the pet to choose the
            // skin.
            pet.animalData.type = kind;
            fake.ActivateWithData(pet);
            var skeleton = fake.skeletonObj!.Skeleton;
            Assert.Same(AnimalTemplate.RigFor(kind), skeleton.Data);
            Assert.Equal(kind.ToString(), skeleton.Skin?.Name);
            // Dressed, not bare: the kind's own head is drawn.
            Assert.NotNull(skeleton.FindSlot("head")?.Attachment);
        }
    }

    /// <summary>The strongest repeat in the first tenth of a second, refined between samples: the clip's pitch.</summary>
    static float Pitch(AudioClip clip)
    {
        var n = Math.Min(clip.Frames, clip.SampleRate / 10);
        var mono = new float[n];
        // Samples of the channels lie interleaved, so stepping by the channel count reads the
        // first channel alone.
        for (var i = 0; i < n; i++) mono[i] = clip.Samples[i * clip.Channels];
        float At(int i) => mono[i];
        // Multiplies the clip by itself shifted by lag samples; the sum is large when the shift is
        // a whole period of the tone.
        double Match(int lag)
        {
            double sum = 0;
            for (var i = 0; i + lag < n; i++) sum += At(i) * At(i + lag);
            return sum;
        }
        int best = 0;
        var bestScore = double.MinValue;
        // The lags cover pitches from 2000 Hz down to 300 Hz: at 44100 samples a second, 22 to 147
        // samples. On equal scores the shorter lag stays.
        for (var lag = clip.SampleRate / 2000; lag <= clip.SampleRate / 300; lag++)
        {
            var score = Match(lag);
            if (score <= bestScore) continue;
            bestScore = score;
            best = lag;
        }
        var (a, b, c) = (Match(best - 1), Match(best), Match(best + 1));
        // Fits a parabola through the best score and its two neighbours and takes its peak. With
        // scores 6, 10 and 8 the shift is -2 / -12, about 0.17 towards the higher neighbour, so at
        // 44100 samples a second a lag of 100 gives about 440.3 Hz instead of 441.
        var shift = (a - c) / (2 * (a - 2 * b + c));
        return (float)(clip.SampleRate / (best + shift));
    }
}
