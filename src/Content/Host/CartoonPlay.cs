using Vorpuffs.Engine;

namespace Vorpuffs.Content.Host;

/// <summary>Acts out the meadow cartoon. The story beats (hops, the grab, the look around, the giggle) are tweens laid
/// end to end; on top of them each frame adds what never stops: breathing, ears that lag behind the hops, a wagging
/// tail, eyes that follow the butterfly, and its wings.</summary>
public sealed class CartoonPlay : Component
{
    const float HopTime = 0.6f;
    const float FirstHop = 0.35f;
    const float LookAround = FirstHop + 4 * HopTime;
    const float Touchdown = 3.85f;
    const float GiggleStart = 4;
    const float LandingTime = 0.4f;
    const int PawsRaised = 6;

    /// <summary>Where the nose tip sits on the head drawing, from the head's joint, in units.</summary>
    static readonly Vec3 nose = new(0, 0.47f, 0);

    /// <summary>How far above the nose tip the butterfly's middle rests, in the cartoon's units.</summary>
    const float Perch = 0.3f;

    /// <summary>Moments when the puff blinks, with how long its eyes stay shut.</summary>
    static readonly (float at, float length)[] blinks = [(1.05f, 0.12f), (3.0f, 0.12f)];

    // The butterfly keeps just ahead of the puff and above its reach, dips low enough to tempt the big grab, rises
    // clear of it, loops out to the right and comes back down to the nose.
    static readonly Curve flightX = Path((0, -11), (0.5f, -7.4f), (0.9f, -4.6f), (1.3f, -2.4f), (1.6f, -1.6f), (1.85f, -1.3f),
        (2.1f, 0.2f), (2.5f, 2.8f), (2.95f, 5.2f), (3.3f, 4.6f), (3.6f, 2.8f));

    static readonly Curve flightY = Path((0, 1.8f), (0.5f, 2.8f), (0.9f, 2), (1.3f, 2.9f), (1.6f, 3), (1.85f, 3.7f),
        (2.1f, 4.7f), (2.5f, 4.2f), (2.95f, 2.6f), (3.3f, 0.8f), (3.6f, 0));

    public required SceneObject puff, hopper, squash, shadow, butterfly, wingLeft, wingRight, hearts;
    public required IReadOnlyDictionary<string, SceneObject> parts;
    public required SceneObject[] dust;
    public required float[] landings;

    double elapsed;
    float giggle, ears, lastHeight, flap, landed;
    Vec3 eyeLeft, eyeRight, lastButterfly;
    Sprite eyeOpen = null!, eyeShut = null!, mouthOpen = null!;

    /// <summary>How long the cartoon lasts, in seconds.</summary>
    public float Duration { get; } = 5;

    public float Elapsed => (float)elapsed;
    public bool IsFinished => elapsed >= Duration;

    SpriteRenderer Drawing(string part) => parts[part].Get<SpriteRenderer>()!;
    Transform Part(string part) => parts[part].Transform;

    protected override void OnStart()
    {
        var eye = Rigs.PuffParts.All.First(p => p.Name == "eye_left");
        var mouth = Rigs.PuffParts.All.First(p => p.Name == "mouth");
        eyeOpen = Drawing("eye_left").Sprite!;
        eyeShut = Cartoon.Joined(Rigs.PuffParts.Alternates["eye_open"], eye);
        mouthOpen = Cartoon.Joined(Rigs.PuffParts.Alternates["mouth_smile"], mouth);
        eyeLeft = Part("eye_left").LocalPosition;
        eyeRight = Part("eye_right").LocalPosition;
        lastButterfly = butterfly.Transform.LocalPosition;
        Story();
    }

    /// <summary>The whole plot, as one sequence of tweens from the first frame.</summary>
    void Story()
    {
        var story = Tweens.Sequence();
        story.SetTarget(Object);
        story.AppendInterval(FirstHop);
        for (var i = 1; i < landings.Length; i++)
        {
            var grab = i == 3;
            if (grab) story.AppendCallback(() => PawsInFront(true));
            Hop(story, landings[i], height: grab ? 1.1f : 0.55f + 0.08f * i, grab);
            if (grab) story.AppendCallback(() => PawsInFront(false));
            var cloud = dust[i - 1].Get<ParticleSystem>()!;
            story.AppendCallback(cloud.Play);
        }
        // Where did it go? A look one way, then the other, then up as it comes back down.
        var head = Part("head");
        story.Append(head.RotateTo(12, 0.25f).SetEase(Ease.OutBack));
        story.Append(head.RotateTo(-12, 0.3f).SetEase(Ease.InOutSine));
        story.Append(head.RotateTo(3, 0.3f).SetEase(Ease.InOutSine));
        story.AppendInterval(Touchdown - LookAround - 0.85f);
        story.Append(squash.Transform.Punch(0.08f, 0.15f));
        story.AppendCallback(StartGiggling);
        story.Append(Tweens.Value(0, 1, 0.15f, v => giggle = v).SetTarget(Object));
        story.AppendInterval(0.6f);
        story.Append(Tweens.Value(1, 0.4f, 0.25f, v => giggle = v).SetEase(Ease.InOutSine).SetTarget(Object));
    }

    /// <summary>One hop: crouch, spring up stretched, come down, squash on landing and bounce back. A grab throws both
    /// paws up at the top.</summary>
    void Hop(Sequence story, float toX, float height, bool grab)
    {
        const float crouch = 0.09f, air = 0.38f, land = 0.13f;
        var s = squash.Transform;
        var body = Part("body");
        story.Append(s.ScaleTo(new Vec3(1.14f, 0.84f, 1), crouch));
        story.Append(puff.Transform.LocalMoveXTo(toX, air).SetEase(Ease.InOutSine));
        story.Join(hopper.Transform.LocalMoveYTo(height, air / 2));
        story.Join(hopper.Transform.LocalMoveYTo(0, air / 2).SetEase(Ease.InQuad).SetDelay(air / 2));
        story.Join(s.ScaleTo(new Vec3(0.88f, 1.16f, 1), air * 0.3f));
        story.Join(s.ScaleTo(1, air * 0.3f).SetDelay(air * 0.3f));
        story.Join(s.ScaleTo(new Vec3(0.94f, 1.08f, 1), air * 0.4f).SetDelay(air * 0.6f));
        story.Join(body.RotateTo(-7, air * 0.4f));
        story.Join(body.RotateTo(0, air * 0.4f).SetDelay(air * 0.6f));
        var reach = grab ? 160 : 45;
        story.Join(Part("arm_left").RotateTo(-reach, air * 0.4f).SetEase(grab ? Ease.OutBack : Ease.OutQuad));
        story.Join(Part("arm_right").RotateTo(reach, air * 0.4f).SetEase(grab ? Ease.OutBack : Ease.OutQuad));
        story.Join(Part("arm_left").RotateTo(0, air * 0.35f).SetDelay(air * 0.65f));
        story.Join(Part("arm_right").RotateTo(0, air * 0.35f).SetDelay(air * 0.65f));
        story.Join(Part("foot_left").RotateTo(-16, air * 0.3f));
        story.Join(Part("foot_right").RotateTo(16, air * 0.3f));
        story.Join(Part("foot_left").RotateTo(0, air * 0.3f).SetDelay(air * 0.7f));
        story.Join(Part("foot_right").RotateTo(0, air * 0.3f).SetDelay(air * 0.7f));
        story.Append(s.ScaleTo(new Vec3(1.18f, 0.8f, 1), land * 0.4f));
        story.Append(s.ScaleTo(1, land * 0.6f).SetEase(Ease.OutBack));
    }

    /// <summary>A grab reaches up in front of the face, so the paws draw over the head while it lasts.</summary>
    void PawsInFront(bool front)
    {
        foreach (var arm in (string[])["arm_left", "arm_right"])
            Drawing(arm).Order += front ? PawsRaised : -PawsRaised;
    }

    void StartGiggling()
    {
        Drawing("mouth").Sprite = mouthOpen;
        hearts.SetActive(true);
    }

    protected override void OnFrame() => elapsed += Time.Delta;

    /// <summary>The motion layered over the story, after the tweens have moved everything for this frame.</summary>
    protected override void OnLateFrame()
    {
        var t = Elapsed;
        var dt = Time.Delta;
        Breathe(t);
        LagEars(t, dt);
        Giggle(t);
        Part("tail").LocalAngle = (10 + 14 * giggle) * MathF.Sin(t * (1.6f + 3 * giggle) * 2 * Maths.Pi);
        FlyButterfly(t, dt);
        LookAtButterfly();
        var shut = giggle > 0 || Array.Exists(blinks, b => t >= b.at && t < b.at + b.length);
        Drawing("eye_left").Sprite = Drawing("eye_right").Sprite = shut ? eyeShut : eyeOpen;
        var lift = Maths.Clamp01(hopper.Transform.LocalPosition.y / 1.2f);
        shadow.Transform.LocalScale = new Vec3(1 - 0.4f * lift, 1 - 0.4f * lift, 1);
        shadow.Get<SpriteRenderer>()!.Tint = new Color(1, 1, 1, 1 - 0.5f * lift);
    }

    void Breathe(float t)
    {
        var breath = MathF.Sin(t * 1.3f * 2 * Maths.Pi);
        Part("body").LocalScale = new Vec3(1 - 0.012f * breath, 1 + 0.022f * breath, 1);
    }

    /// <summary>Soft ears trail the body: they droop while it rises and fly up as it falls, springing after.</summary>
    void LagEars(float t, float dt)
    {
        var height = hopper.Transform.LocalPosition.y;
        var rising = dt > 0 ? (height - lastHeight) / dt : 0;
        lastHeight = height;
        ears += (Maths.Clamp(rising * 9, -38, 38) - ears) * Maths.Clamp01(dt * 16);
        var wiggle = giggle * 9 * MathF.Sin(t * 6 * 2 * Maths.Pi);
        var sway = 2 * MathF.Sin(t * 0.9f * 2 * Maths.Pi);
        Part("ear_left").LocalAngle = ears + wiggle + sway;
        Part("ear_right").LocalAngle = -ears - wiggle + sway;
    }

    /// <summary>The giggle shakes the whole puff side to side in quick little bounces, paws on its tummy.</summary>
    void Giggle(float t)
    {
        if (giggle <= 0) return;
        squash.Transform.LocalAngle = giggle * 5 * MathF.Sin(t * 7 * 2 * Maths.Pi);
        hopper.Transform.LocalPosition = new Vec3(0, giggle * 0.09f * MathF.Abs(MathF.Sin(t * 3.5f * 2 * Maths.Pi)), 0);
        Part("arm_left").LocalAngle = 35 * giggle;
        Part("arm_right").LocalAngle = -35 * giggle;
    }

    /// <summary>The butterfly follows its flight path until it drops onto the puff's nose, then rides it, wings beating
    /// slower and slower.</summary>
    void FlyButterfly(float t, float dt)
    {
        var head = Part("head");
        var onNose = Transform.InverseTransformPoint(head.TransformPoint(nose)) + new Vec3(0, Perch, 0);
        landed = Maths.SmoothStep(0, 1, (t - (Touchdown - LandingTime)) / LandingTime);
        flap += dt * Maths.LerpUnclamped(9, 1.4f, landed);
        var beat = MathF.Cos(flap * 2 * Maths.Pi);
        var bob = (1 - landed) * 0.14f * beat;
        var path = new Vec3(flightX.Evaluate(t), flightY.Evaluate(t) + bob, 0);
        var at = Vec3.LerpUnclamped(path, onNose, landed);
        var b = butterfly.Transform;
        var vx = dt > 0 ? (at.x - lastButterfly.x) / dt : 0;
        lastButterfly = at;
        b.LocalPosition = at;
        b.LocalAngle = Maths.LerpUnclamped(Maths.Clamp(-vx * 3, -25, 25), head.Rotation.ZDegrees, landed);
        // Perched, the wings only half open, so the face beneath stays in view.
        var open = Maths.LerpUnclamped(0.3f, 0.2f, landed) + Maths.LerpUnclamped(0.7f, 0.35f, landed) * (0.5f + 0.5f * beat);
        wingLeft.Transform.LocalScale = new Vec3(open, 1, 1);
        wingRight.Transform.LocalScale = new Vec3(open, 1, 1);
    }

    /// <summary>Pupils lean a few pixels towards the butterfly, so they cross when it sits on the nose.</summary>
    void LookAtButterfly()
    {
        Look("eye_left", eyeLeft);
        Look("eye_right", eyeRight);
    }

    void Look(string eye, Vec3 rest)
    {
        var e = Part(eye);
        var head = Part("head");
        var toward = head.InverseTransformPoint(butterfly.Transform.Position) - rest;
        var length = MathF.Sqrt(toward.x * toward.x + toward.y * toward.y);
        e.LocalPosition = length < 1e-4f ? rest : rest + new Vec3(toward.x, toward.y, 0) * (0.05f / length);
    }

    /// <summary>A smooth path through timed points, moving on through each one rather than stopping.</summary>
    static Curve Path(params (float time, float value)[] points)
    {
        var keys = new CurveKey[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var before = points[Math.Max(0, i - 1)];
            var after = points[Math.Min(points.Length - 1, i + 1)];
            var slope = (after.value - before.value) / (after.time - before.time);
            keys[i] = new CurveKey(points[i].time, points[i].value, slope, slope);
        }
        return new Curve(keys);
    }
}
