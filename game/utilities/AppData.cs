/// <summary>The game's own typed preferences.</summary>
public static class AppData
{
    public static string PlayerUsername
    {
        get => Platform.Preferences.GetString(Constants.PreferenceKeys.PlayerUsername, "Player");
        set => Platform.Preferences.SetString(Constants.PreferenceKeys.PlayerUsername, value);
    }

    /// <summary>The same text that the save system keeps its document in.</summary>
    public static string SaveGame
    {
        get => Platform.Preferences.GetString(Constants.PreferenceKeys.SaveGame);
        set => Platform.Preferences.SetString(Constants.PreferenceKeys.SaveGame, value);
    }
}
