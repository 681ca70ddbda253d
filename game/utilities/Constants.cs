/// <summary>The game's named constants, by kind.</summary>
public static class Constants
{
    public static class Layers
    {
        public const int InService = 8;
        public const int Player = 9;
        public const int Default = 0;
        public const int Car = 6;
    }

    public static class Tags
    {
        /// <summary>
        /// Must stay a compile-time constant, because TerrainModifiedListener matches a ray hit's
        /// tag against it in a property pattern.
        /// </summary>
        public const string Terrain = "Terrain";
        public const string Bound = "Bound";
        public const string Ground = "Ground";
    }

    public static class ServiceBoxTypes
    {
        public const int Paint = 4;
        public const int WheelChanger = 2;
    }

    public static class Animation
    {
        /// <summary>
        /// Hashed at run time when the class is initialised, so these cannot be const or serve as
        /// case labels.
        /// </summary>
        public static class Booleans
        {
            public static readonly int IsPushing = ParameterHash.Of("IsPushing");
            public static readonly int IsDancing = ParameterHash.Of("IsDancing");
        }
    }

    public static class ShaderKeys
    {
        /// <summary>
        /// DestructTerrain sets this and the next three on its brush material before each stamp, so
        /// the text must match the shader's property names.
        /// </summary>
        public const string BrushSize = "_BrushSize";
        public const string Tiling = "_Tiling";
        public const string Brush = "_Brush";
        public const string BrushColor = "_BrushColor";
        public const string ENABLE_FLAT_BRUSH = "ENABLE_FLAT_BRUSH";
    }

    public static class PreferenceKeys
    {
        /// <summary>
        /// Changing this text orphans a name already stored, and AppData then falls back to
        /// "Player".
        /// </summary>
        public const string PlayerUsername = "PlayerUsername";
        public const string SaveGame = InternalConstants.PreferenceKeys.SaveGame;
    }
}
