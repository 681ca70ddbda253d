namespace Brenmoor.Engine;

/// <summary>The display's refresh rate and the settings that pace the frames.</summary>
public interface IDisplay
{
    /// <summary>In hertz; 0 when the display does not say.</summary>
    int RefreshRate { get; }

    /// <summary>Frames per second; 0 or less leaves the rate to the host.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>Refreshes to wait for between two frames; 0 turns vertical sync off.</summary>
    int VerticalSyncCount { get; set; }
}
