using System.Globalization;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The endless hills of the running prototype: a line that turns up and down by a degree a point, laid out a
/// chunk of points at a time into filled meshes with edge colliders on top. The chunks are a ring; the oldest is laid
/// again ahead whenever the line's end comes near, and then everything moves back by a chunk's length so the numbers
/// stay small. The score is the distance run.</summary>
public sealed class MountainGenerator : Component
{
    public static MountainGenerator? instance;

    public float turnSpeed = 1;
    public int resolution = 1024;
    public float angle = -45;
    public float vertSize = 0.2f;
    public int chunkCount = 4;
    public Transform? tPlayer;
    public PlayerController? player;
    public Vec2 pos;
    public int score;

    /// <summary>The lowest and highest angle of the line, in degrees from straight up: −90 runs flat.</summary>
    public Vec2 angleLimit = new(-130, -50);

    /// <summary>The lowest and highest the line goes; a turn toward either edge flips as at the angle limits. The
    /// hills are filled down to height 0, so the line must stay above it.</summary>
    public Vec2 heightLimit = new(18, 32);

    public int turnLength, turnMinLength = 20, turnMaxLength = 90;
    public int chunkIndex;
    public Label? textScore;
    public int groundLayer;
    public Color topColour = Color.Hex("#8fdc6a"), bottomColour = Color.Hex("#3f9e5a"), grassColour = Color.Hex("#c6f29a");

    /// <summary>How deep the pale grass runs under the line.</summary>
    public float grassDepth = 0.45f;

    public SceneObject[] chunks = [];
    public Mesh[] meshes = [];
    public Vec2[][] points = [];

    Mesh[] grass = [];
    int direction;

    /// <summary>How far ahead of the runner the line's end is kept. Two chunk lengths: the ring's oldest chunk, which
    /// is laid again ahead, is then always well behind the runner.</summary>
    float LookAhead => vertSize * resolution * 2;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnStart()
    {
        chunks = new SceneObject[chunkCount];
        meshes = new Mesh[chunkCount];
        grass = new Mesh[chunkCount];
        points = new Vec2[chunkCount][];
        for (var i = 0; i < chunkCount; i++) GenerateChunk();
    }

    protected override void OnPhysicsStep()
    {
        if (tPlayer is null || pos.x >= tPlayer.Position.x + LookAhead) return;
        GenerateChunk();
        var s = vertSize * resolution;
        var back = new Vec2(-s, 0);
        for (var i = 0; i < chunkCount; i++)
        {
            Shift(points[i], back);
            Shift(meshes[i].Vertices, back);
            Shift(grass[i].Vertices, back);
            Show(i);
        }
        player?.MoveBy(back);
        pos += back;
        score += (int)s;
    }

    protected override void OnFrame()
    {
        if (textScore is null || player?.body is not { } body) return;
        textScore.Text = ((int)body.Position.x + score).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Lays the next stretch of line into the oldest chunk. It starts where the last one ended, so the
    /// ground has no seam.</summary>
    public void GenerateChunk()
    {
        direction = Chance.Value < 0.5f ? -1 : 1;
        var line = points[chunkIndex] ??= new Vec2[resolution + 1];
        line[0] = pos;
        for (var i = 0; i < resolution; i++)
        {
            if (i > 0)
            {
                turnLength--;
                if (turnLength <= 0 || direction < 0 && (angle < angleLimit.x || pos.y < heightLimit.x)
                    || direction > 0 && (angle > angleLimit.y || pos.y > heightLimit.y))
                {
                    turnLength = Chance.Range(turnMinLength, turnMaxLength);
                    direction = -direction;
                }
            }
            angle += direction * turnSpeed;
            var radians = angle * Maths.Deg2Rad;
            pos += new Vec2(-MathF.Sin(radians), MathF.Cos(radians)) * vertSize;
            line[i + 1] = pos;
        }
        if (meshes[chunkIndex] is null) MakeChunk(chunkIndex);
        Fill(chunkIndex);
        Show(chunkIndex);
        chunkIndex = (chunkIndex + 1) % chunkCount;
    }

    void MakeChunk(int slot)
    {
        meshes[slot] = new Mesh();
        grass[slot] = new Mesh();
        var chunk = new SceneObject("Chunk") { Layer = groundLayer };
        chunk.Add(new EdgeCollider2D { Points = points[slot] });
        chunk.Add(new MeshRenderer { Mesh = meshes[slot], SortingLayer = "Room" });
        var lip = new SceneObject("Grass");
        lip.Add(new MeshRenderer { Mesh = grass[slot], SortingLayer = "Room", Order = 1 });
        lip.Transform.SetParent(chunk.Transform);
        chunks[slot] = Objects.Spawn(chunk, Transform);
    }

    /// <summary>The hill under the line, down to height 0, darker toward the bottom, and a pale band of grass along its top.</summary>
    void Fill(int slot)
    {
        var line = points[slot];
        var n = line.Length;
        Mesh hill = meshes[slot], lip = grass[slot];
        hill.Vertices = new Vec3[2 * n];
        hill.Colors = new Color[2 * n];
        lip.Vertices = new Vec3[2 * n];
        lip.Colors = new Color[2 * n];
        for (var i = 0; i < n; i++)
        {
            hill.Vertices[2 * i] = new Vec3(line[i].x, line[i].y, 0);
            hill.Vertices[2 * i + 1] = new Vec3(line[i].x, 0, 0);
            hill.Colors[2 * i] = topColour;
            hill.Colors[2 * i + 1] = bottomColour;
            lip.Vertices[2 * i] = hill.Vertices[2 * i];
            lip.Vertices[2 * i + 1] = new Vec3(line[i].x, line[i].y - grassDepth, 0);
            lip.Colors[2 * i] = grassColour;
            lip.Colors[2 * i + 1] = grassColour.WithAlpha(0);
        }
        hill.Uvs = new Vec2[2 * n];
        lip.Uvs = hill.Uvs;
        hill.Triangles = Strip(n);
        lip.Triangles = hill.Triangles;
    }

    static int[] Strip(int n)
    {
        var triangles = new int[(n - 1) * 6];
        for (var i = 0; i < n - 1; i++)
        {
            var t = i * 6;
            (triangles[t], triangles[t + 1], triangles[t + 2]) = (2 * i, 2 * i + 2, 2 * i + 1);
            (triangles[t + 3], triangles[t + 4], triangles[t + 5]) = (2 * i + 1, 2 * i + 2, 2 * i + 3);
        }
        return triangles;
    }

    void Show(int slot)
    {
        var chunk = chunks[slot];
        chunk.Get<EdgeCollider2D>()!.Points = points[slot];
        chunk.Get<MeshRenderer>()!.MeshChanged();
        chunk.Transform.GetChild(0).Object.Get<MeshRenderer>()!.MeshChanged();
    }

    static void Shift(Vec2[] values, Vec2 by)
    {
        for (var i = 0; i < values.Length; i++) values[i] += by;
    }

    static void Shift(Vec3[] values, Vec2 by)
    {
        for (var i = 0; i < values.Length; i++) values[i] += new Vec3(by.x, by.y, 0);
    }
}
