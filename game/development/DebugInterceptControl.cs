/// <summary>An on-screen console for whatever a developer adds to <see cref="logEntries"/>.</summary>
public class DebugInterceptControl : Component
{
    public static readonly List<string> logEntries = [];

    public int logEntryLimit = 50;
    public int characterLimitPerEntry = 200;
    public required SceneObject IngameDebugConsole;
    public required Label IngameDebugConsoleTxt;

    public void UpdateConsoleUI() => IngameDebugConsoleTxt.Text = string.Join("\n\n", logEntries);

    public void ToggleConsoleUI() => IngameDebugConsole.Switch(!IngameDebugConsole.IsSwitchedOn);

    public void CloseConsoleUI() => IngameDebugConsole.Switch(false);

    protected override void OnCreated()
    {
        CloseConsoleUI();
        // The list is static and outlives any one console, so entries left by an earlier one are
        // dropped here.
        logEntries.Clear();
    }

    protected override void OnFrame()
    {
        // The text is rebuilt from the whole list each frame, but only while the console shows;
        // entries added meanwhile appear once it is opened.
        if (IngameDebugConsole is { IsActiveInScene: true })
            UpdateConsoleUI();
    }
}
