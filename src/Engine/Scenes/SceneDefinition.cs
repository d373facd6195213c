namespace GrillRush.Engine;

/// <summary>A scene the game can load: build index (-1 when loaded by name only), name and the code that builds its objects.</summary>
public sealed record SceneDefinition(int BuildIndex, string Name, Action<Scene> Build);
