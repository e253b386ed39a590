using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Sits on a moving part of a toy and remembers the last of the toy's marker triggers it passed ("left",
/// "right"), so the toy can creak once per pass. When only the listed markers count, a pet or another part brushing
/// past is never taken for one.</summary>
public sealed class CollisionBase : Component
{
    public bool checkOnlySelected;
    public Collider[] colliders = [];
    public DetectionType detectionType = DetectionType.Entry;

    /// <summary>The last marker that counted; its owner reads it and clears it.</summary>
    public Collider? activeCollider { get; set; }

    public void TrySetActiveCollider(Collider other)
    {
        if (checkOnlySelected && !colliders.Contains(other)) return;
        activeCollider = other;
    }

    /// <summary>Sets the active marker whatever it is; none clears it.</summary>
    public void SetCollider(Collider? other) => activeCollider = other;

    protected override void OnTriggerEnter(Collider other)
    {
        if (detectionType == DetectionType.Entry) TrySetActiveCollider(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (detectionType == DetectionType.Exit) TrySetActiveCollider(other);
    }

    protected override void OnContactStay(Contact contact)
    {
        if (detectionType == DetectionType.Stay) TrySetActiveCollider(contact.Other);
    }
}
