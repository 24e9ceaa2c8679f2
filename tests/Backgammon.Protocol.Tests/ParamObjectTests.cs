/*
 * Checks the tolerant getters of `ParamObject` and its conversion to and from JSON. Getters answer
 * with a neutral value when a key is missing, null or of the wrong kind, so callers need no check
 * first. Only malformed JSON input throws.
 */
using System.Text.Json;

namespace Backgammon.Protocol.Tests;

public sealed class ParamObjectTests
{
    [Theory]
    [InlineData("missing")]
    [InlineData("null")]
    public void WhatIsNotThereReadsAsNothing(string key)
    {
        var values = ParamObject.FromJson("""{ "null": null }""");

        Assert.Equal((0, 0L, 0d, false), (values.GetInt(key), values.GetLong(key), values.GetDouble(key), values.GetBool(key)));
        // `GetString` keeps absence visible as null, while `GetText` turns it into an empty
        // string.
        Assert.Equal((null, "", null), (values.GetString(key), values.GetText(key), values.GetObject(key)));
        Assert.Equal((0, 0, 0, 0), (values.GetArray(key).Count, values.GetIntArray(key).Length, values.GetStringArray(key).Length,
            values.GetByteArray(key).Length));
    }

    [Fact]
    public void NumbersConvertWithoutWrappingAndNothingElseConverts()
    {
        var values = new ParamObject { ["whole"] = 2, ["huge"] = 1L << 40, ["nan"] = double.NaN, ["text"] = "1" };

        // 2 to the power of 40 is too large for an `int` and stops at the maximum, and NaN becomes
        // 0.
        Assert.Equal((2d, int.MaxValue, 0), (values.GetDouble("whole"), values.GetInt("huge"), values.GetInt("nan")));
        Assert.Equal((0, null, false), (values.GetInt("text"), values.GetString("whole"), values.GetFlag("whole")));
    }

    [Fact]
    public void JsonKeepsOrderNestingAndPersian()
    {
        // 9007199254740993 is 2^53 + 1, which a `double` cannot hold, so the number must stay an
        // integer throughout.
        const string Json = """{"z":1,"a":9007199254740993,"f":0.5,"name":"سارا \"۱\"","rows":[{"on":true},[1,2]],"none":null}""";

        Assert.Equal(Json, ParamObject.FromJson(Json).ToJson());
        Assert.ThrowsAny<JsonException>(() => ParamObject.FromJson("[1]"));
    }

    [Fact]
    public void ABoardOfBytesReadsAsSignedCountsBeforeAndAfterJson()
    {
        var sent = new ParamObject { ["board"] = new byte[] { 0xF2, 2, 0 } };
        var read = ParamObject.FromJson(sent.ToJson());

        // 0xF2 is 242, which as a signed byte is 242 - 256 = -14. After JSON the board is a list
        // of numbers, and `GetByteArray` turns -14 into 0xF2 again.
        Assert.Equal("""{"board":[-14,2,0]}""", sent.ToJson());
        Assert.Equal([-14, 2, 0], sent.GetIntArray("board"));
        Assert.Equal([0xF2, 2, 0], read.GetByteArray("board"));
    }
}
