namespace Brenmoor.Engine;

/// <summary>A scene of the build: its name and the function that lists what stands in it.</summary>
public sealed record SceneRecipe(string Name, Action<Scene> Build);
