using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Sounds;

/// <summary>The two players of the game's sound as a scene places them: the effects player with every id's takes,
/// and the music player with its tunes and the room's three ambience layers. Both keep themselves across scenes.</summary>
public static class SoundRigs
{
    /// <summary>How loud each ambience layer sits at full: the garden leads, the room's clock and hum stay under it.</summary>
    public const float GardenVolume = 0.8f, RoomVolume = 0.5f, BeachVolume = 0.7f;

    public static SceneObject Effects()
    {
        var shared = new AudioSource { Group = AudioGroup.Effects };
        return Node("Sound Controller", shared, new SoundController { source = shared, sounds = EffectRecipes.Sets() });
    }

    public static SceneObject Music()
    {
        var source = new AudioSource { Group = AudioGroup.Music, Loop = true };
        var garden = Layer("ambience_garden", GardenVolume);
        var room = Layer("ambience_room", RoomVolume);
        var beach = Layer("ambience_beach", BeachVolume);
        var ambience = new MainGameMusic { gardenMusic = garden.layer, roomMusic = room.layer, beachMusic = beach.layer };
        return Node("Music Controller", source,
            new MusicController
            {
                sourceMusic = source,
                mainMusic = ambience,
                introMusic = SoundBank.Get(Tunes.Menu.Name),
                jumper = SoundBank.Get(Tunes.Hopping.Name),
                basketball = Clips(Tunes.BasketballOne.Name, Tunes.BasketballTwo.Name),
                restaurantClips = Clips(Tunes.FastFood.Name, Tunes.Diner.Name, Tunes.Restaurant.Name)
            },
            Node("Ambience", ambience, garden.obj, room.obj, beach.obj));
    }

    static AudioClip[] Clips(params string[] names) => [.. names.Select(SoundBank.Get).OfType<AudioClip>()];

    static (MusicAndVolume layer, SceneObject obj) Layer(string clip, float volume)
    {
        var source = new AudioSource { Clip = SoundBank.Get(clip), Group = AudioGroup.Music, Loop = true, Volume = volume };
        return (new MusicAndVolume { sources = [source], volume = volume }, Node(clip, source));
    }
}
