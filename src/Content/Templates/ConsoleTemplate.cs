using ToolBag.WhoIsYourDaddy;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Templates;

/// <summary>The packaged developer console: half-dark over the scene, green window text and yellow command cells.</summary>
public static class ConsoleTemplate
{
    public static readonly Template Template = new("Daddy", static () => Node("Daddy", new Daddy()));

    public static void Register() => Resources.Register(Daddy.TemplatePath, Template);
}
