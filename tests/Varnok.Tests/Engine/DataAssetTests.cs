/*
 * Checks how text files become DataAsset objects, in two forms: short ones written by hand, whose
 * heading names the class, and generated ones, which refer to it by a guid. Both fill the public
 * fields of the Sample class below. Malformed files must yield null and one log entry that tells
 * the line.
 */
using System.Security.Cryptography;

namespace Varnok.Tests;

public sealed class DataAssetTests
{
    [Fact]
    public void A_file_written_by_hand_fills_the_class_that_it_names()
    {
        using var engine = new TestEngine();
        engine.AddContentFile("sample.asset", """
            Sample:
              numbers: [1101, -2]   # plain lists
              place: [1, 2.5, 3]
              tint: "#ff0000"
              layer: Tag_Top
              icon: icon_star
              curve: {keys: [{time: 1, value: 4}]}
              rows:
              - {text: 007, flag: true}
            """);

        // The folder and the capitals don't matter: this finds sample.asset.
        var sample = BuiltInResources.Load<Sample>("any/folder/SAMPLE")!;

        Assert.Equal([1101, -2], sample.numbers);
        Assert.Equal((new Vector3(1, 2.5f, 3), new Color(1, 0, 0), UILayer.Tag_Top), (sample.place, sample.tint, sample.layer));
        Assert.Same(LoadManager.LoadSprite("icon_star"), sample.icon);
        Assert.Equal(4, sample.curve!.Evaluate(1));
        // The field's type decides how a value is read, so 007 stays text; scale is absent from
        // the file and keeps its initial 1.
        Assert.Equal(("007", true, 1f), (sample.rows[0].text, sample.rows[0].flag, sample.rows[0].scale));
        Assert.Equal("sample", sample.Name);
    }

    [Fact]
    public void A_generated_file_finds_its_class_by_identity_and_packs_its_lists()
    {
        // The heading says only Component, so the class has to be found through the guid, here the
        // MD5 hash of its name in hex.
        var sample = (Sample)DataAssetReader.Read("table.asset", $$"""
            %YAML 1.1
            %TAG !u! tag:varnok,2026:
            --- !u!114 &11400000
            Component:
              m_ObjectHideFlags: 0
              m_CorrespondingSourceObject: {fileID: 0}
              m_Script: {fileID: 11500000, guid: {{Convert.ToHexStringLower(MD5.HashData("Sample"u8))}}, type: 3}
              m_Name: Renamed
              m_EditorClassIdentifier:
              numbers: 4D040000FEFFFFFF
              flags: 010001
              place: {x: 1, y:  2, z: 0}
              rows:
              - text:
                flag: 1
                scale: 1E-05
              more:
            """);

        // Each number is packed as four bytes in hex, lowest first: 4D040000 is 0x044D = 1101, and
        // FEFFFFFF is -2.
        Assert.Equal([1101, -2], sample.numbers);
        // Flags take one byte each, so 010001 gives three.
        Assert.Equal([true, false, true], sample.flags);
        Assert.Equal(new Vector3(1, 2, 0), sample.place);
        Assert.Equal(("", true, 1e-5f), (sample.rows[0].text, sample.rows[0].flag, sample.rows[0].scale));
        // The field starts as null, so an empty list shows that the reader filled it from a key
        // without a value.
        Assert.Empty(sample.more!);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("NoSuchClass:\n  numbers: []", 1)]
    [InlineData("Sample:\n  numbers: []\n  nubmers: []", 3)]
    [InlineData("Sample:\n  numbers:\n  - 1\n  - two", 4)]
    [InlineData("Sample:\n  numbers: [99999999999]", 2)]
    [InlineData("Sample:\n  numbers: 1101", 2)]
    [InlineData("Sample:\n  place: [1, 2]", 2)]
    [InlineData("Sample:\n  layer: Tag_Nowhere", 2)]
    [InlineData("Sample:\n  icon: no_such_sprite", 2)]
    [InlineData("Sample:\n  rows:\n  - text: [a]", 3)]
    [InlineData("Sample:\n  rows:\n  - text: a: b", 3)]
    [InlineData("Sample:\n  numbers: [1, 2\n  flags: []", 2)]
    public void A_malformed_file_is_reported_with_its_name_and_line(string text, int line)
    {
        using var engine = new TestEngine();
        engine.AddContentFile("broken.asset", text);

        Assert.Null(BuiltInResources.Load<DataAsset>("broken"));
        // Single also demands that one mistake makes exactly one log entry.
        Assert.Contains($"broken.asset, line {line}:", Assert.Single(engine.LogEntries).Message);
    }

    /// <summary>
    /// The reader matches keys to these fields by name, so renaming one breaks the texts above.
    /// </summary>
    public sealed class Sample : DataAsset
    {
        public List<int> numbers = [];
        public bool[] flags = [];
        public Vector3 place;
        public Color tint;
        public UILayer layer;
        public Sprite? icon;
        public KeyframeCurve? curve;
        public List<SampleRow> rows = [];
        public List<SampleRow>? more;
    }

    public sealed class SampleRow
    {
        public string? text;
        public bool flag;
        /// <summary>
        /// A default other than zero makes a skipped field tell itself from one that was cleared.
        /// </summary>
        public float scale = 1;
    }
}
