using Vorpuffs.Engine;

namespace Vorpuffs.Game;

// The hat the player decorated in the hat game: a picture file per kind, worn on the pet's hat bone.
public partial class AnimalBehaviour
{
    public static string GetAnimalMaskPath(AnimalTypes kind) => GetAnimalMaskPath(kind.ToString());

    /// <summary>Where the hat picture of the kind of this name is kept.</summary>
    public static string GetAnimalMaskPath(string kindName) => Path.Join(Runtime.Current.Options.DataFolder, "Hat" + kindName + ".png");

    /// <summary>Reads the kind's hat picture. A missing file, or one that is not a picture, means no hat.</summary>
    public static bool TryLoadMask(AnimalTypes kind, Sprite? template, out Sprite? material)
    {
        material = null;
        var path = GetAnimalMaskPath(kind);
        if (!File.Exists(path)) return false;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (IOException)
        {
            return false;
        }
        if (Texture.TryDecodePng(bytes) is not { } picture) return false;
        material = Sprite.FromTexture(picture, "Hat" + kind, template?.Pivot);
        return true;
    }

    public static void ClearMask(AnimalTypes kind)
    {
        // The copy kept while a new picture replaced the old one goes too, so nothing of the hat is left.
        var path = GetAnimalMaskPath(kind);
        if (File.Exists(path)) File.Delete(path);
        if (File.Exists(AtomicFile.BackupPathOf(path))) File.Delete(AtomicFile.BackupPathOf(path));
    }

    public bool DoesHatExist() => File.Exists(GetAnimalMaskPath(animalData.type));

    public void LoadHat()
    {
        if (!TryLoadMask(animalData.type, matPostcard, out var picture)) return;
        hatMaterial = picture;
        ShowHat();
    }

    public void ShowHat()
    {
        if (hat is null) return;
        if (HatRenderer is { } renderer) renderer.Sprite = hatMaterial;
        hat.SetActive(true);
    }

    public void RemoveHat()
    {
        if (HatRenderer is { } renderer) renderer.Sprite = null;
        hat?.SetActive(false);
        hatMaterial = null;
        ClearMask(animalData.type);
    }

    public void ShowHatReceiveFX() => receiveHatFX?.SetActive(true);

    MeshRenderer? HatRenderer => hat?.GetInChildren<MeshRenderer>(true);
}
