namespace Brenmoor.Engine;

/// <summary>The two moments, in order, at which code can run before any scene exists.</summary>
public enum StartupMoment
{
    BeforeSplashScreen,
    BeforeFirstScene,
}
