namespace Engine;

/// <summary>A plain record filled in from a data file. See <see cref="Assets.LoadData"/>.</summary>
public sealed class DataAsset(object? value) : IAsset<DataAsset>
{
    public object? Value => value;

    public static DataAsset Read(AssetEntry entry)
    {
        using var reader = entry.Open();
        return new DataAsset(Builder.AtRunTime(entry.Name).BuildRecord(Datum.Read(reader)));
    }
}
