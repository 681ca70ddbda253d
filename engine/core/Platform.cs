namespace Brenmoor.Engine;

/// <summary>The services of the current world, as components and static operations reach them.</summary>
public static class Platform
{
    public static GameClock Clock => World.Current.Clock;
    public static Pointer Pointer => World.Current.Pointer;
    public static RandomSource Random => World.Current.Random;
    public static Preferences Preferences => World.Current.Preferences;
    public static AssetFolders Assets => World.Current.Assets;
    public static SceneList Scenes => World.Current.Scenes;
    public static TimedTasks TimedTasks => World.Current.TimedTasks;
    public static TweenPlayer Tweens => World.Current.Tweens;
    public static RayCaster Rays => World.Current.Rays;
    public static Graphics Graphics => World.Current.Graphics;
    public static IDisplay Display => World.Current.Host.Display;
    public static IDeviceBridge Device => World.Current.Host.Device;
    public static IAnalytics Analytics => World.Current.Host.Analytics;

    /// <summary>The camera that draws the game, or null while no loaded scene has one.</summary>
    public static Camera? MainCamera => World.Current.Stage.MainCamera;
}
