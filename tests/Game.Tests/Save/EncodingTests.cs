/*
 * Holds the save format to a reference: BinarySaver and ReferenceSerializer must read each other's
 * streams as the same graph, compared in words through Spell. Another test decodes a stream with
 * NrbfDecoder to pin down the names in it. The rest feeds in bad bytes, either the streams in
 * Hostile or a real blob that is cut or has one bit flipped, and checks that they are refused or
 * can be restored without a crash.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Game.Tests;

public sealed class EncodingTests : SaveTest
{
    /// <summary>
    /// Functions, so that a stream is built only when its test asks for it. The "two billion"
    /// streams claim int.MaxValue - 99 entries but carry only a few bytes, which catches a reader
    /// that reserves room on the strength of a count.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[]>> Hostile = new()
    {
        ["nothing"] = () => [],
        ["a picture"] = () => Pixels.Plain(2, 2, Color.White).ToPng(),
        ["two billion flags"] = () => Stream([15, .. Int(1), .. Int(int.MaxValue - 99), 1]),
        ["two billion missing names"] = () => Stream([17, .. Int(1), .. Int(int.MaxValue - 99), 14, .. Int(int.MaxValue - 99)]),
        ["an endless name"] = () => Stream([6, .. Int(1), 0xff, 0xff, 0xff, 0xff, 0x07]),
        ["a reference to nothing"] = () => Stream([17, .. Int(1), .. Int(1), 9, .. Int(77)]),
        ["deep nesting"] = () =>
            BinarySaver.ObjectToBytes(Enumerable.Range(0, 50_000).Aggregate(new Hashtable(), (inner, _) => new() { [0] = inner })),
        ["a table inside itself"] = () =>
        {
            // The table has to exist before it can be its own entry, hence the two steps.
            var table = new Hashtable();
            table["again"] = table;
            return ReferenceSerializer.Write(table);
        },
        ["a type of the system"] = () => ReferenceSerializer.Write(new Hashtable { ["x"] = new Version(1, 2) }),
        ["a type of the attacker"] = () => ReferenceSerializer.Write(new Hashtable { ["x"] = new Tripwire() }),
        ["an item that does not exist"] = () => ReferenceSerializer.Write(new[] { (InventoryController.InventoryItem.ItemTypes)999 }),
        ["not a number"] = () => ReferenceSerializer.Write(new SaveManager.WorldData { Hand = new() { ColorA = float.NaN } }),
    };

    public static TheoryData<string> HostileNames => [.. Hostile.Keys];

    [Fact]
    public void The_reference_serializer_reads_our_files_and_we_read_its()
    {
        PlayBothLocations();
        var files = Directory.GetFiles(SaveRoot, "*.sav", SearchOption.AllDirectories);
        foreach (var ours in files.Select(File.ReadAllBytes))
        {
            var theirGraph = ReferenceSerializer.Read(ours);
            // Compared in words, since Spell sorts the entries of a table and the two readers need
            // not yield them in the same order.
            Assert.Equal(Spell(theirGraph), Spell(BinarySaver.BytesToObject(ours)));
            Assert.Equal(Spell(theirGraph), Spell(BinarySaver.BytesToObject(ReferenceSerializer.Write(theirGraph))));

            // To the byte, where no table's order is in play and the reference does not name a member's type past its binder.
            if (theirGraph is SaveManager.HelpData or SaveManager.CameraData or SaveManager.SceneManagerData)
                Assert.Equal(ReferenceSerializer.Write(theirGraph), ours);
        }

        var blob = Spell(ReferenceSerializer.Read(File.ReadAllBytes($"{SaveRoot}0/blob.sav")));
        // The blob has to hold every public nested type of SaveManager, so a new record that the
        // played game does not reach makes this fail instead of going untested.
        Assert.All(typeof(SaveManager).GetNestedTypes(), record => Assert.Contains($"{record.Name}(", blob));
    }

    [Fact]
    public void Streams_name_our_classes_and_a_table_s_members_as_the_format_fixes_them()
    {
        // One entry under the key 0 makes Values an array whose first element is the event, which
        // the cast below relies on.
        var bytes = BinarySaver.ObjectToBytes(new Hashtable { [0] = new WorldEvents.WorldEvent(7, "kill", true, 2, null) });

        var table = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        var record = (ClassRecord)((SZArrayRecord<SerializationRecord>)table.GetArrayRecord("Values")!).GetArray()[0]!;
        Assert.Equal(["LoadFactor", "Version", "Comparer", "HashSize", "Keys", "Values", "equalityComparer"], table.MemberNames);
        Assert.Equal("WorldEvents+WorldEvent, Ziv, Version=1.2.0.0, Culture=neutral, PublicKeyToken=null",
            record.TypeName.AssemblyQualifiedName);
        Assert.Equal(["EventName", "Tag", "BoolData", "IntData", "StrData"], record.MemberNames);
    }

    [Theory, MemberData(nameof(HostileNames))]
    public void A_hostile_stream_is_refused_without_making_or_reserving_what_it_asks_for(string name)
    {
        // Launching also connects Errors to the log, without which the message checked below would
        // not be collected.
        Launch(Forest);
        var bytes = Hostile[name]();
        // Counted for this thread alone and only after the stream is built, so the difference is
        // what reading it costs.
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<SerializationException>(() => BinarySaver.BytesToObject(bytes));

        // The allowance grows with the input. The "two billion flags" stream is 28 bytes long, so
        // reading it may take about 1,002,800 bytes, far below the count it claims. The long keeps
        // the product from overflowing.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1_000_000 + 100L * bytes.Length);
        Assert.StartsWith("Failed to deserialize: ", Assert.Single(TakeErrors()));
        Assert.False(Tripwire.WasMade);
    }

    [Fact]
    public void A_cut_blob_is_refused_and_a_flipped_one_is_refused_or_restores_without_a_crash()
    {
        Enter(Forest);
        ChangeEverything();
        Saves.Save();
        SaveManager.Flush();
        var blob = File.ReadAllBytes($"{SaveRoot}0/blob.sav");
        var accepted = 0;

        // Every third byte is tried, with the bit chosen by its position: byte 3 has bit 3
        // flipped, byte 9 bit 1. As 3 and 8 share no factor, all eight bits get their turn.
        for (var at = 0; at < blob.Length; at += 3)
        {
            Assert.ThrowsAny<Exception>(() => GraphReader.Read(blob[..at]));
            // A new copy each time, so that exactly one bit differs from the real blob.
            byte[] flipped = [.. blob];
            flipped[at] ^= (byte)(1 << at % 8);
            if (Accepted(flipped) is not { } graphs)
                continue;
            accepted++;
            // Empties what the previous round restored, so that items do not carry over from one
            // round to the next.
            InventoryController.Instance.Items.Clear();
            new SceneRestore(graphs, "").Apply();
            Stage.Step();
        }

        // If no flipped blob had been accepted, the restoring above would never have run and the
        // test would prove nothing about it.
        Assert.NotEqual(0, accepted);
        TakeErrors();
    }

    /// <summary>
    /// Gives null when reading or checking throws, since the assignment is then never reached. Any
    /// exception counts as a refusal here.
    /// </summary>
    private static Hashtable? Accepted(byte[] bytes)
    {
        Hashtable? graphs = null;
        Record.Exception(() => graphs = SaveLayout.CheckedBlob(GraphReader.Read(bytes)));
        return graphs;
    }

    private static byte[] Int(int number) => BitConverter.GetBytes(number);

    /// <summary>
    /// Puts the same opening and closing bytes around the records, so that only the records
    /// themselves can be the reason for a refusal.
    /// </summary>
    private static byte[] Stream(byte[] records) => [0, .. Int(1), .. Int(-1), .. Int(1), .. Int(0), .. records, 11];

    [Serializable]
    private sealed class Tripwire
    {
        public static bool WasMade { get; private set; }

        /// <summary>
        /// Runs as soon as an instance is made, before its fields are filled, so the flag is set
        /// even if reading fails later on.
        /// </summary>
        [OnDeserializing]
        private void Trip(StreamingContext context) => WasMade = true;
    }
}
