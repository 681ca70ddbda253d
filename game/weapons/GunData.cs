/// <summary>A gun model and the brush that its shots dig with.</summary>
public class GunData
{
    /// <summary>The name of the model's direct child whose position is the muzzle and whose up axis is the aim.</summary>
    public const string MuzzleName = "ShootBarrel";

    public required Transform gunModel;
    public required BrushData brush;
}
