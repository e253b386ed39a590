using Vorpuffs.Content.Rigs;
using Vorpuffs.Content.Templates;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.MatchingMachine;

/// <summary>The matching machine as the room places it: its rig, the two pods a grown pet is dropped into (glass fronts
/// drawn over the pet inside), the green start button and, clear of the pouf on its right, the golden book button on
/// its plinth, the countdown above
/// it, and the hint bubble over its right pod.</summary>
public static class MatchingMachineTemplate
{
    /// <summary>Where a new machine stands: at the back of the playroom, between the two toys of the bare room, where
    /// the gift that brings it waits.</summary>
    public const float X = 0, Z = 2;

    /// <summary>The pods' drop areas, from where a pet stands in them.</summary>
    static readonly Vec2 podArea = new(2.1f, 2.5f);

    public static readonly Template Template = new("Matching Machine", Build);

    static SceneObject Build()
    {
        var rig = new SkeletonAnimator { Data = MachineRig.Data };
        var machine = new Machine { machineSkeletonObj = rig };
        var (countdown, timer) = CountdownPill.Build(40);
        machine.timer = timer;
        var (hintObject, hint) = HintBubble.Build();
        machine.matchingHint = hint;
        var pod1 = Pod("pod1_snap", MachineRig.Pod1);
        var pod2 = Pod("pod2_snap", MachineRig.Pod2);
        machine.pod1Snap = pod1.Transform;
        machine.pod2Snap = pod2.Transform;
        var start = new ButtonMachineStart { machine = machine };
        var book = new ButtonMachineScheme();
        return Node("Matching Machine", machine,
            // The countdown leaves the rig for the machine itself when it wakes.
            Node("Rig", rig, new SkeletonRenderer { SortingLayer = "Room" }, countdown.At(0, 5.6f, -0.1f)),
            pod1, pod2,
            PodFront("Pod 1 Front", MachineRig.Pod1), PodFront("Pod 2 Front", MachineRig.Pod2),
            Button("Start", "machine/button_start", start, 1).At(0, 0.64f, -0.1f),
            Button("Book", "machine/button_book", book, 0.82f).At(-2.45f, 0.62f, -0.1f),
            hintObject.At(2.2f, 4.9f, -0.2f))
            .At(X, World.GetYFromZ(Z), Z);
    }

    /// <summary>Where a pet stands in a pod, with the area it is dropped on around it.</summary>
    static SceneObject Pod(string name, Vec2 at) =>
        Node(name, new BoxCollider2D { Size = podArea, Offset = new Vec2(0, podArea.y / 2), IsTrigger = true }).Tagged("MachinePod").At(at.x, at.y);

    /// <summary>The glass and the rim of a pod, a little nearer than the pet inside so they draw over it, and behind any
    /// pet walking by in front.</summary>
    static SceneObject PodFront(string name, Vec2 at) =>
        Node(name, new SpriteRenderer { Sprite = Resources.Load<Sprite>("art/machine/pod_front")!.WithPivot(new Vec2(0.5f, 8f / 272)), SortingLayer = "Pets" })
            .At(at.x, at.y, -0.05f);

    /// <summary>A round button on the plinth; its face sinks under the finger.</summary>
    static SceneObject Button(string name, string art, MachineButton button, float scale)
    {
        var face = Node("Face", Sprite(art, "Room", 10)).Scaled(scale);
        button.face = face.Transform;
        return Node(name, button, new CircleCollider2D { Radius = 0.7f * scale, IsTrigger = true }, face);
    }
}
