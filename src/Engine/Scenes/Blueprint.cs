namespace Engine;

/// <summary>An object as plain data, with templates and shorthands already spelled out.</summary>
/// <param name="Settings">The object's own: at, angle, scale, active, layer, tag.</param>
/// <param name="Components">Fields by component type.</param>
public sealed record Blueprint(string Name, Datum Settings, Datum Components, Blueprint[] Children)
{
    public static Blueprint Read(BinaryReader reader) =>
        new(reader.ReadString(), Datum.Read(reader), Datum.Read(reader), reader.ReadList(() => Read(reader)));

    public void Write(BinaryWriter writer)
    {
        writer.Write(Name);
        Settings.Write(writer);
        Components.Write(writer);
        writer.WriteList(Children, child => child.Write(writer));
    }
}
