using System.Reflection;

namespace Brenmoor.Engine;

/// <summary>What a world runs: its scenes (the first is opened at start-up), its data assets and its code.</summary>
/// <param name="CodeModules">The assemblies searched for <see cref="RunAtStartupAttribute"/>.</param>
public sealed record GameBuild(IReadOnlyList<SceneRecipe> Scenes, AssetFolders Assets, IReadOnlyList<Assembly> CodeModules);
