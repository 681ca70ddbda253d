namespace Brenmoor.Desktop;

/// <summary>Where the preferences and the log are kept.</summary>
internal static class PlayerFolder
{
    /// <summary>Creates the folder if need be; null when that is not possible.</summary>
    public static string? Find() => SDL.SDL3.SDL_GetPrefPath("", "Brenmoor");

    /// <summary>Whether an exception is the file system's doing rather than a fault of the program.</summary>
    public static bool IsFileTrouble(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
