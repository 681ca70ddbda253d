/// <summary>The base of the configuration assets that <see cref="ConfigHandler"/> finds by class.</summary>
public class ConfigurationSO : DataAsset;
