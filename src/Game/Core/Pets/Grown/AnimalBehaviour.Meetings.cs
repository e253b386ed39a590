namespace Vorpuffs.Game;

// Pets that bump into each other: side by side they chat, one in front of the other they only pull a face.
public partial class AnimalBehaviour
{
    /// <summary>The meeting rule. The angle, 0 to 180 degrees, is that of the line from pet1 to pet2 against +x.</summary>
    public void BeginCommunication(AnimalBehaviour pet1, AnimalBehaviour pet2, float angle)
    {
        if (!pet1.CanInteract() || !pet2.CanInteract()) return;
        if (angle >= minCommunicateAngle && angle <= maxCommunicateAngle)
        {
            pet1.AnimalCollision();
            pet2.AnimalCollision();
            return;
        }
        dialog?.Abandon();
        dialog = new AnimalDialog();
        dialog.Init(pet1, pet2, angle);
    }

    /// <summary>Makes the other pet answer with a random emoji and a face.</summary>
    public void CommunicateEmoji(AnimalBehaviour other)
    {
        other.ResetTrack(other.animList.TrackMovement);
        other.mindBubble?.ShowRandomEmoji(0);
        other.animController.PlayRandomAnimation(other.animList.ActionCommunicationEmotions, false);
        other.animController.AddToPlaySequence(other.animList.animationsData.neutral, true, 0);
    }
}
