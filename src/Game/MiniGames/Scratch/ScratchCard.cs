using NUVAK.Container;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A scratch card: foil laid over a hidden picture on a drawing board, scratched away under the finger. Once
/// enough of the card has been scratched the rest of the foil falls away, sparkles fly and the picture beneath bounces.</summary>
public sealed class ScratchCard : Component
{
    public required NVDrawingboard board;

    /// <summary>Drawn over the whole board when the card is covered.</summary>
    public required Picture foil;

    /// <summary>The share of the card's tiles that must be scratched.</summary>
    public float passingRate = 0.6f;

    /// <summary>The size of a scratch, as a share of the board's brush.</summary>
    public Vec2 brushScale = Vec2.One;

    /// <summary>What bounces when the card is done.</summary>
    public Transform? prize;

    public ParticleSystem? sparkles;
    public AudioSource? voice;
    public AudioClip? scratchSound, doneSound;

    Vec2? last;
    float scratchedFor;

    public bool IsDone { get; private set; }

    public event Action? Done;

    protected override void OnStart() => Cover();

    /// <summary>Lays fresh foil over the whole card.</summary>
    public void Cover()
    {
        board.Clear();
        if (board.Texture is not { } picture) return;
        board.SetPaintBrushShader(Shader.DrawTexture.Name);
        board.RenderToTexture(picture, foil, new Vec2(picture.Width / 2f, picture.Height / 2f), Color.White,
            new Vec2(picture.Width / (float)foil.Width, picture.Height / (float)foil.Height));
        board.SetPaintBrushShader(Shader.Erase.Name);
        IsDone = false;
        last = null;
    }

    protected override void OnFrame()
    {
        scratchedFor -= Time.Delta;
        if (!IsDone && board.IsFinishDraw(passingRate)) Finish();
        var touches = Runtime.Current.Input.Touches;
        if (IsDone || touches.Count == 0 || touches[0].IsOver)
        {
            last = null;
            return;
        }
        var at = touches[0].position;
        var scratched = last is { } from ? Line(from, at) : board.DrawPoint(at, Color.White, brushScale);
        last = at;
        // A rasp now and then while the finger moves over the foil.
        if (scratched && touches[0].delta != Vec2.Zero && scratchedFor <= 0)
        {
            voice?.PlayOneShot(scratchSound, 0.5f);
            scratchedFor = 0.12f;
        }
    }

    bool Line(Vec2 from, Vec2 to)
    {
        var before = board.FilledTiles;
        board.DrawLine(from, to, Color.White, brushScale);
        return board.FilledTiles > before || board.DrawPoint(to, Color.White, brushScale);
    }

    void Finish()
    {
        IsDone = true;
        board.Clear();
        sparkles?.Play();
        voice?.PlayOneShot(doneSound);
        prize?.Punch(0.25f, 0.6f);
        Done?.Invoke();
    }
}
