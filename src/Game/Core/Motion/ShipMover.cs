using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The ship on the horizon: it sails to and fro between two x limits a fixed step each frame, turning its
/// art to face the way it goes, and picks a new speed now and then, but only while no camera can see it.</summary>
public sealed class ShipMover : Component
{
    public float minX;
    public float maxX;
    public List<float> switchSpeedAfterTime = [];
    public List<float> speeds = [];
    public float timeUntilSwitch;
    public float currentSpeed;
    public bool canSwapDirection = true;

    protected override void OnFrame()
    {
        canSwapDirection = !Visibility.SeenByAnyCamera(this);
        if (timeUntilSwitch > 0) timeUntilSwitch -= Time.Delta;
        if (timeUntilSwitch <= 0 && canSwapDirection)
        {
            if (switchSpeedAfterTime.Count > 0) timeUntilSwitch = Chance.Pick(switchSpeedAfterTime);
            if (speeds.Count > 0) currentSpeed = Chance.Pick(speeds);
            FaceTheWayItGoes();
        }
        var x = Transform.LocalPosition.x;
        if ((x >= maxX && currentSpeed > 0) || (x <= minX && currentSpeed < 0))
        {
            currentSpeed = -currentSpeed;
            FaceTheWayItGoes();
        }
        Transform.LocalPosition = Transform.LocalPosition.WithX(x + currentSpeed);
    }

    /// <summary>The art faces left at a positive scale.</summary>
    void FaceTheWayItGoes()
    {
        var scale = Transform.LocalScale;
        if ((currentSpeed > 0 && scale.x > 0) || (currentSpeed < 0 && scale.x < 0)) Transform.LocalScale = scale.WithX(-scale.x);
    }
}
