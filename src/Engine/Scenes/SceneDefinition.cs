namespace Vorpuffs.Engine;

/// <summary>A scene the game can load: a name and the builder that fills it. Its place in the list is its index.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
