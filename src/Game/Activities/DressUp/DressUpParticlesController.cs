using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The burst that greets each kind of item as the pet puts it on.</summary>
public sealed class DressUpParticlesController : Component
{
    public List<ClothTypeParticlesController> controllers = [];
    Dictionary<ClothType, ParticlesController> controllersMap = [];

    protected override void OnWake() =>
        controllersMap = controllers.Where(c => c.Controller is not null).GroupBy(c => c.Type).ToDictionary(g => g.Key, g => g.First().Controller!);

    /// <summary>A type without a burst plays nothing.</summary>
    public void PlayClothParticles(ClothType type) => controllersMap.GetValueOrDefault(type)?.Play();

    public sealed class ClothTypeParticlesController
    {
        public string name = "";
        public ParticlesController? controller;
        public ClothType type;

        public ParticlesController? Controller => controller;
        public ClothType Type => type;
    }
}
