/// <summary>The framework's named constants, by kind.</summary>
public static class InternalConstants
{
    /// <summary>
    /// Plain layer numbers, not bit flags to be combined: Player 3 and UI 5 share a bit.
    /// IgnoreRaycast takes its number from RayCaster, so the two cannot drift apart.
    /// </summary>
    public static class Layers
    {
        public const int Default = 0;
        public const int IgnoreRaycast = RayCaster.IgnoredLayer;
        public const int Player = 3;
        public const int Character = 7;
        public const int Water = 4;
        public const int UI = 5;
    }

    public static class Tags
    {
        public const string Untagged = "Untagged";
        public const string Finish = "Finish";
        public const string Player = "Player";
        public const string Road = "Road";
        public const string Enemy = "Enemy";
        public const string Anchor = "Anchor";
    }

    /// <summary>
    /// The hashes are computed by a call at run time, so they are static readonly and cannot serve
    /// as case labels or attribute arguments, as the const strings can.
    /// </summary>
    public static class Animation
    {
        public static class Triggers
        {
            public static readonly int GameStarted = ParameterHash.Of("GameStarted");
            public static readonly int DestroyCastle = ParameterHash.Of("DestroyCastle");
            public static readonly int Cheer = ParameterHash.Of("Cheer");
            public static readonly int Shoot = ParameterHash.Of("Shoot");
        }

        public static class Booleans
        {
            public static readonly int IsShielding = ParameterHash.Of("IsShielding");
            public static readonly int IsWalking = ParameterHash.Of("IsWalking");
            public static readonly int IsBrokenDown = ParameterHash.Of("IsBrokenDown");
        }

        public static class Floats
        {
            public static readonly int CheerCycle = ParameterHash.Of("CheerCycle");
            public static readonly int IdleCycle = ParameterHash.Of("IdleCycle");
        }
    }

    public static class ShaderKeys
    {
        public const string PaletteColor = "PaletteColor";
        public const string BaseColor = "_BaseColor";
        public const string SecondaryColor = "_SecondaryColor";
        public const string VariableUv = "_VariableUv";
        public const string DissolveAmount = "_DissolveAmount";
    }

    /// <summary>
    /// Values already stored are found by these strings, so changing one makes the old value
    /// unreachable, while renaming the constant is harmless. The Int and Float endings follow the
    /// type that InternalAppData stores, but not each key has one: GameStart and GameFinishSent are
    /// stored as integers too.
    /// </summary>
    public static class PreferenceKeys
    {
        public const string CurrentLevelIndexInt = "CurrentLevelIndex";
        public const string CurrentMoneyInt = "CurrentMoney";
        public const string CharacterSkinIDInt = "CharacterSkinID";
        public const string VibrationInt = "Vibration";
        public const string FirstRunInt = "FirstRun";
        public const string GameStart = "GameStart";
        public const string SoundFloat = "Sound";
        public const string GameFinishSent = "GameFinishSent";
        public const string GameUnfinishedGameState = "GameUnfinishedGameState";
        public const string SaveGame = "SaveGame";
    }

    public static class ResourceFolders
    {
        /// <summary>
        /// Has no closing slash, unlike the folder in ConfigHandler, so a path built from it needs
        /// its own separator.
        /// </summary>
        public const string Settings = "Settings";
    }

    /// <summary>
    /// Inside InternalConstants this class hides the library's Regex, which must be written there
    /// with its namespace. The pattern also matches an empty pair of tags, giving an empty string.
    /// </summary>
    public static class Regex
    {
        /// <summary>Within one line, all from the first opening replace tag to the last closing one, the tags excluded.</summary>
        public const string ReplaceTextPattern = "(?<=<r>)(.*)(?=</r>)";
    }

    public static class Shop
    {
        public static readonly string lastSelectedItemIndexPreferenceTag = "lastSelectedItemIndex";
        public static readonly string ItemUnlockStatusPreferenceTag = "ItemUnlockStatus";
    }

    /// <summary>
    /// Search by value as well as by name, since the two differ in places: the revive placement is
    /// get_health and the double money one is get_double_coins.
    /// </summary>
    public static class AdsPlacement
    {
        public const string OnReplayAdPlacement = "ad_on_replay";
        public const string OnLevelCompleteAdPlacement = "ad_on_level_complete";
        public const string GetShopItemAdPlacement = "get_shop_entry";
        public const string GetMoneyAdPlacement = "get_money";
        public const string GetDoubleMoneyAdPlacement = "get_double_coins";
        public const string GetReviveAdPlacement = "get_health";
    }
}
