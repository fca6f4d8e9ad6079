/*
 * Checks that JsonFields reads and writes an object by its fields: public ones and private ones
 * marked SceneField, but no properties. Record supplies one of each kind, and the tests cover
 * writing, reading, overwriting in place, broken text and the depth limit.
 */
using Gatekeeper.Platform.Assets;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Tests.Assets;

public sealed class JsonFieldsTests
{
    [Fact]
    public void Writes_fields_by_name_without_white_space_and_skips_properties()
    {
        var record = new Record { count = 3, label = "a b" };
        record.SetHidden(5);
        Assert.Equal("{\"count\":3,\"label\":\"a b\",\"tags\":[],\"hidden\":5}", JsonFields.ToJson(record));
    }

    [Fact]
    public void Reads_a_new_object_case_sensitively()
    {
        var record = JsonFields.FromJson<Record>("{\"count\":4,\"Label\":\"ignored\",\"tags\":[\"x\"],\"hidden\":2}")!;
        Assert.Equal(4, record.count);
        // "Label" differs from label only in case, so it matches no field and the initial empty
        // string stays.
        Assert.Equal("", record.label);
        Assert.Equal(["x"], record.tags);
        Assert.Equal(2, record.Hidden);
    }

    [Fact]
    public void Overwrite_keeps_members_the_text_does_not_name()
    {
        var record = new Record { count = 1, label = "kept" };
        JsonFields.Overwrite("{\"count\":9}", record);
        Assert.Equal((9, "kept"), (record.count, record.label));
    }

    [Fact]
    public void Malformed_text_fails_with_a_json_error() =>
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => JsonFields.FromJson<Record>("{\"count\":"));

    [Fact]
    public void A_depth_limit_refuses_deeper_text_and_reads_text_within_it()
    {
        const string tags = "{\"tags\":[\"x\"]}";
        // The object is depth 1 and its array depth 2, so a limit of 2 is just enough and 1 is
        // not.
        Assert.Equal(["x"], JsonFields.FromJson<Record>(tags, maxDepth: 2)!.tags);
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => JsonFields.FromJson<Record>(tags, maxDepth: 1));
        // Record has no field named other, but the limit still holds for text that would otherwise
        // be ignored.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => JsonFields.FromJson<Record>("{\"other\":" + new string('[', 40) + new string(']', 40) + "}", maxDepth: 8));
    }

    public sealed class Record
    {
        public int count;
        public string label = "";
        public List<string> tags = [];

        /// <summary>
        /// The attribute brings a private field into the JSON, under its own name.
        /// </summary>
        [SceneField]
        private int hidden;

        public int Hidden => hidden;

        public string Shown => label;

        public void SetHidden(int value) => hidden = value;
    }
}
