namespace Vorpuffs.Engine.Tests;

/// <summary>Writes every touch and overlap its object hears, in order, as "enter Floor", "stay Floor", ...</summary>
sealed class TouchJournal : Component
{
    public readonly List<string> heard = [];

    public int Count(string entry) => heard.Count(e => e == entry);

    protected override void OnContactEnter(Contact contact) => heard.Add($"enter {contact.Other.Name}");
    protected override void OnContactStay(Contact contact) => heard.Add($"stay {contact.Other.Name}");
    protected override void OnContactExit(Contact contact) => heard.Add($"exit {contact.Other.Name}");
    protected override void OnTriggerEnter(Collider other) => heard.Add($"trigger enter {other.Name}");
    protected override void OnTriggerStay(Collider other) => heard.Add($"trigger stay {other.Name}");
    protected override void OnTriggerExit(Collider other) => heard.Add($"trigger exit {other.Name}");
    protected override void OnContactEnter2D(Contact2D contact) => heard.Add($"enter {contact.Other.Name}");
    protected override void OnContactStay2D(Contact2D contact) => heard.Add($"stay {contact.Other.Name}");
    protected override void OnContactExit2D(Contact2D contact) => heard.Add($"exit {contact.Other.Name}");
    protected override void OnTriggerEnter2D(Collider2D other) => heard.Add($"trigger enter {other.Name}");
    protected override void OnTriggerStay2D(Collider2D other) => heard.Add($"trigger stay {other.Name}");
    protected override void OnTriggerExit2D(Collider2D other) => heard.Add($"trigger exit {other.Name}");
}

/// <summary>Pushes its body with a steady force every physics step, as a pet's push does.</summary>
sealed class SteadyPush : Component
{
    public Vec3 force;

    protected override void OnPhysicsStep() => Get<Rigidbody>()!.AddForce(force);
}

static class Build
{
    public static SceneObject Object(TestGame game, string name, Vec3 position, params Component[] components)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        foreach (var c in components) o.Add(c);
        game.Scene.Add(o);
        return o;
    }

    /// <summary>Physics steps run inside frames; this runs whole frames until that many steps have passed.</summary>
    public static void Steps(TestGame game, int steps)
    {
        var until = game.runtime.Time.PhysicsStepCount + steps;
        while (game.runtime.Time.PhysicsStepCount < until) game.Frames();
    }
}
