/// <summary>Marks an object for an editing tool that swaps materials. It does nothing in the game.</summary>
public class MaterialReplacer : Component;
