/*
 * Reads and writes the game's small persistent values, each property passing straight through to
 * one preference key. Flags are kept as the integers 1 and 0, and the two properties written
 * through SetCount cannot store a negative number. The other numbers are stored as given.
 */
using Keys = InternalConstants.PreferenceKeys;

/// <summary>Typed properties over the stored preferences. Nothing is cached.</summary>
public static class InternalAppData
{
    /// <summary>The save document; empty when there is none.</summary>
    public static string SaveGame
    {
        get => Store.GetString(Keys.SaveGame);
        set => Store.SetString(Keys.SaveGame, value);
    }

    public static float Sound
    {
        // The second argument is the value for a key that was never stored, so sound starts at 1.
        get => Store.GetFloat(Keys.SoundFloat, 1);
        set => Store.SetFloat(Keys.SoundFloat, value);
    }

    public static bool Vibration
    {
        get => GetFlag(Keys.VibrationInt);
        set => SetFlag(Keys.VibrationInt, value);
    }

    public static bool IsFirstRun
    {
        get => GetFlag(Keys.FirstRunInt);
        set => SetFlag(Keys.FirstRunInt, value);
    }

    /// <summary>Never below 0.</summary>
    public static int CurrentMoney
    {
        get => Store.GetCount(Keys.CurrentMoneyInt);
        set => SetCount(Keys.CurrentMoneyInt, value);
    }

    public static int SelectedCharacterSkinID
    {
        get => Store.GetInt(Keys.CharacterSkinIDInt);
        set => Store.SetInt(Keys.CharacterSkinIDInt, value);
    }

    public static int GameStartedCount
    {
        get => Store.GetInt(Keys.GameStart);
        set => Store.SetInt(Keys.GameStart, value);
    }

    /// <summary>Never below 0.</summary>
    public static int CurrentLevelIndex
    {
        get => Store.GetCount(Keys.CurrentLevelIndexInt);
        set => SetCount(Keys.CurrentLevelIndexInt, value);
    }

    public static bool GameFinishSent
    {
        get => GetFlag(Keys.GameFinishSent);
        set => SetFlag(Keys.GameFinishSent, value);
    }

    public static string GameUnfinishedGameState
    {
        get => Store.GetString(Keys.GameUnfinishedGameState);
        set => Store.SetString(Keys.GameUnfinishedGameState, value);
    }

    private static Preferences Store => Platform.Preferences;

    /// <summary>
    /// A flag that was never stored falls back to 1 and reads as true; a stored value other than 1
    /// reads as false.
    /// </summary>
    private static bool GetFlag(string key) => Store.GetInt(key, 1) == 1;

    private static void SetFlag(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Raises negatives to 0 before storing: with 20 money, setting 20 - 30 stores 0, not -10.
    /// </summary>
    private static void SetCount(string key, int value) => Store.SetInt(key, Math.Max(value, 0));
}
