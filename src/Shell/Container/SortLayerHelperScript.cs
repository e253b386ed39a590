using Vorpuffs.Engine;

namespace NUVAK.Container;

/// <summary>Gives every renderer under an object one sorting layer and order, so a group of sprites, a skeleton and
/// its effects draw together above or below something else.</summary>
public sealed class SortLayerHelperScript : Component
{
    public Renderer[] renderers = [];

    /// <summary>Gather and apply on creation and again before the first frame.</summary>
    public bool autoSet;

    public string layerName = "Default";
    public int layerValue;

    /// <summary>Setting it gathers the renderers afresh and applies.</summary>
    public string LayerName
    {
        get => layerName;
        set
        {
            layerName = value;
            AutoGetContent();
            ResetValue();
        }
    }

    /// <summary>Setting it applies to the renderers already gathered.</summary>
    public int LayerValue
    {
        get => layerValue;
        set
        {
            layerValue = value;
            ResetValue();
        }
    }

    protected override void OnWake() => AutoSet();

    protected override void OnStart() => AutoSet();

    void AutoSet()
    {
        if (!autoSet) return;
        AutoGetContent();
        ResetValue();
    }

    /// <summary>The renderers of this object and of its active descendants.</summary>
    public void AutoGetContent() => renderers = [.. Object.GetAllInChildren<Renderer>()];

    public void ResetValue()
    {
        foreach (var r in renderers)
        {
            if (!r.Alive()) continue;
            r.SortingLayer = layerName;
            r.Order = layerValue;
        }
    }
}
