using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Lets out small sprites that fly, fall, spin, grow and fade, such as sparkles, hearts and dust. Particles live
/// in the emitter's own space, so they travel with it. All particles sit in one array made up front: a steady frame
/// makes no garbage.</summary>
public sealed class ParticleSystem : Renderer
{
    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    struct Particle
    {
        public Vec2 position, velocity;
        public float age, lifetime, size, rotation, spin;
        public Color color;
        public int sprite;
    }

    const int DefaultCapacity = 64;

    Particle[] particles = new Particle[DefaultCapacity];
    SKRect[] sources = new SKRect[DefaultCapacity];
    SKRotationScaleMatrix[] placements = new SKRotationScaleMatrix[DefaultCapacity];
    SKColor[] colours = new SKColor[DefaultCapacity];
    readonly SKPaint paint = new() { IsAntialias = true };
    int count, nextBurst;
    float elapsed, rateCarry, duration = 1;
    Rect bounds;
    ParticleBurst[] bursts = [];

    /// <summary>The most particles alive at once; more are not born. Setting it clears the system.</summary>
    public int Capacity
    {
        get => particles.Length;
        set
        {
            var n = Math.Max(0, value);
            if (n == particles.Length) return;
            particles = new Particle[n];
            sources = new SKRect[n];
            placements = new SKRotationScaleMatrix[n];
            colours = new SKColor[n];
            count = 0;
        }
    }

    /// <summary>Seconds of one round of emission.</summary>
    public float Duration
    {
        get => duration;
        set => duration = MathF.Max(value, 1e-3f);
    }

    /// <summary>Starts a new round when one ends, until stopped.</summary>
    public bool Looping { get; set; }

    public bool PlayOnStart { get; set; } = true;

    /// <summary>Particles per second while emitting.</summary>
    public float RateOverTime { get; set; }

    /// <summary>Bursts within each round, in any order.</summary>
    public IReadOnlyList<ParticleBurst> Bursts
    {
        get => bursts;
        set => bursts = [.. value.OrderBy(b => b.time)];
    }

    public FloatRange StartLifetime { get; set; } = 1;

    /// <summary>Units per second.</summary>
    public FloatRange StartSpeed { get; set; } = 1;

    /// <summary>Units across the sprite's longer side, or across the dot when there is no sprite.</summary>
    public FloatRange StartSize { get; set; } = 0.2f;

    /// <summary>Degrees, counter-clockwise.</summary>
    public FloatRange StartRotation { get; set; } = 0;

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public FloatRange Spin { get; set; } = 0;

    /// <summary>Each particle takes one of these at birth.</summary>
    public IReadOnlyList<Color> StartColors { get; set; } = [Color.White];

    /// <summary>Multiplied into each particle's colour across its life, 0 at birth and 1 at death.</summary>
    public ColorRamp? ColorOverLife { get; set; }

    /// <summary>Multiplied into each particle's size across its life, 0 at birth and 1 at death.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Units per second per second, in the emitter's space.</summary>
    public Vec2 Gravity { get; set; }

    public ParticleShape Shape { get; set; } = ParticleShape.Point;

    /// <summary>Units: the circle's radius, or half the cone's base.</summary>
    public float Radius { get; set; }

    /// <summary>Degrees counter-clockwise from +x that the cone points: 90 is up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The cone's full opening, in degrees.</summary>
    public float ConeAngle { get; set; } = 30;

    /// <summary>Each particle takes one of these at birth; with none, particles are round dots.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    public int ParticleCount => count;

    /// <summary>Within a round of emission.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => IsEmitting || count > 0;

    public override Rect LocalBounds => bounds;

    /// <summary>Starts a round from its beginning; bursts at time zero come out at once.</summary>
    public void Play()
    {
        elapsed = 0;
        rateCarry = 0;
        nextBurst = 0;
        IsEmitting = true;
        Advance(0);
    }

    /// <summary>Stops emitting; particles already out live their lives.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes every particle at once, emitting or not.</summary>
    public void Clear() => count = 0;

    /// <summary>Lets out this many particles now, playing or not.</summary>
    public void Emit(int n)
    {
        for (var i = 0; i < n && count < particles.Length; i++) particles[count++] = Born();
    }

    protected override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnFrame() => Simulate(Time.Delta);

    /// <summary>Ages, moves and culls the particles, then lets out this step's share of new ones.</summary>
    internal void Simulate(float delta)
    {
        var gravity = Gravity * delta;
        // The bounds always hold where particles are born, so a fresh burst is never culled.
        var reach = Radius + StartSize.max;
        float minX = -reach, minY = -reach, maxX = reach, maxY = reach;
        for (var i = 0; i < count;)
        {
            ref var p = ref particles[i];
            p.age += delta;
            if (p.age >= p.lifetime)
            {
                p = particles[--count];
                continue;
            }
            p.velocity += gravity;
            p.position += p.velocity * delta;
            p.rotation += p.spin * delta;
            minX = MathF.Min(minX, p.position.x - p.size);
            maxX = MathF.Max(maxX, p.position.x + p.size);
            minY = MathF.Min(minY, p.position.y - p.size);
            maxY = MathF.Max(maxY, p.position.y + p.size);
            i++;
        }
        bounds = new Rect(minX, minY, maxX - minX, maxY - minY);
        Advance(delta);
    }

    /// <summary>Moves the round on by some seconds, letting out the bursts and the steady flow it passes.</summary>
    void Advance(float delta)
    {
        var remaining = delta;
        while (IsEmitting)
        {
            var span = MathF.Min(remaining, duration - elapsed);
            var end = elapsed + span;
            while (nextBurst < bursts.Length && bursts[nextBurst].time <= end)
                Emit(bursts[nextBurst++].count);
            rateCarry += RateOverTime * span;
            var due = (int)rateCarry;
            rateCarry -= due;
            Emit(due);
            elapsed = end;
            remaining -= span;
            if (elapsed < duration) break;
            if (!Looping)
            {
                IsEmitting = false;
                break;
            }
            elapsed = 0;
            nextBurst = 0;
            if (remaining <= 0) break;
        }
    }

    Particle Born()
    {
        Vec2 at, heading;
        switch (Shape)
        {
            case ParticleShape.Circle:
                at = Chance.InsideUnitCircle * Radius;
                heading = at.LengthSquared > 1e-8f ? at.Normalized : Towards(Chance.Range(0, 360f));
                break;
            case ParticleShape.Cone:
                var across = Towards(Direction - 90);
                at = across * Chance.Range(-Radius, Radius);
                heading = Towards(Direction + Chance.Range(-ConeAngle / 2, ConeAngle / 2));
                break;
            default:
                at = Vec2.Zero;
                heading = Towards(Chance.Range(0, 360f));
                break;
        }
        return new Particle
        {
            position = at,
            velocity = heading * StartSpeed.Pick(),
            lifetime = MathF.Max(StartLifetime.Pick(), 1e-3f),
            size = StartSize.Pick(),
            rotation = StartRotation.Pick(),
            spin = Spin.Pick(),
            color = StartColors.Count == 0 ? Color.White : StartColors[Chance.Range(0, StartColors.Count)],
            sprite = Sprites.Count == 0 ? -1 : Chance.Range(0, Sprites.Count)
        };
    }

    static Vec2 Towards(float degrees)
    {
        var r = degrees * Maths.Deg2Rad;
        return new Vec2(MathF.Cos(r), MathF.Sin(r));
    }

    Color ColourOf(in Particle p, Color tint)
    {
        var c = p.color * tint;
        return ColorOverLife is null ? c : c * ColorOverLife.Evaluate(p.age / p.lifetime);
    }

    float SizeOf(in Particle p) => SizeOverLife is null ? p.size : p.size * SizeOverLife.Evaluate(p.age / p.lifetime);

    internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (count == 0) return;
        var tint = context.tint * Tint;
        if (tint.a <= 0) return;
        canvas.Save();
        // Images are drawn y down: flip once, and turn angles the same way.
        canvas.Scale(1, -1);
        if (Sprites.Count == 0) DrawDots(canvas, tint);
        else
        {
            var scale = Transform.LossyScale;
            var worldScale = MathF.Max(MathF.Abs(scale.x), MathF.Abs(scale.y));
            for (var s = 0; s < Sprites.Count; s++) DrawSprite(canvas, context, s, tint, worldScale);
        }
        canvas.Restore();
    }

    void DrawDots(SKCanvas canvas, Color tint)
    {
        paint.Shader = null;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            paint.Color = new SKColor(ColourOf(p, tint).ToArgb());
            canvas.DrawCircle(p.position.x, -p.position.y, SizeOf(p) / 2, paint);
        }
    }

    /// <summary>Draws every particle wearing one sprite in a single call. The arrays keep their full length, so the
    /// slots of other particles are left empty and transparent rather than making arrays to fit.</summary>
    void DrawSprite(SKCanvas canvas, DrawContext context, int s, Color tint, float worldScale)
    {
        var sprite = Sprites[s];
        var longest = MathF.Max(sprite.PixelSize.x, sprite.PixelSize.y);
        var biggest = 0f;
        var any = false;
        for (var i = 0; i < count; i++)
            if (particles[i].sprite == s)
            {
                any = true;
                biggest = MathF.Max(biggest, SizeOf(particles[i]));
            }
        if (!any) return;
        var image = sprite.ImageFor(context.screenPixelsPerUnit * worldScale * biggest / longest);
        var source = new SKRect(0, 0, image.Width, image.Height);
        var imageLongest = MathF.Max(image.Width, image.Height);
        paint.Color = SKColors.White;
        for (var i = 0; i < particles.Length; i++)
        {
            sources[i] = source;
            if (i >= count || particles[i].sprite != s)
            {
                placements[i] = new SKRotationScaleMatrix(0, 0, 0, 0);
                colours[i] = SKColors.Transparent;
                continue;
            }
            ref var p = ref particles[i];
            var k = SizeOf(p) / imageLongest;
            var r = -p.rotation * Maths.Deg2Rad;
            placements[i] = SKRotationScaleMatrix.Create(k, r, p.position.x, -p.position.y, image.Width / 2f, image.Height / 2f);
            colours[i] = new SKColor(ColourOf(p, tint).ToArgb());
        }
        canvas.DrawAtlas(image, sources, placements, colours, SKBlendMode.Modulate, sampling, paint);
    }

    protected override void OnDestroyed() => paint.Dispose();
}
