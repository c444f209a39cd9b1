/*
 * Tests the saved records: their text format, the cache in front of the files, and what survives
 * failures and damage. A record is one JSON file whose members are strings that themselves hold
 * JSON with a type and a content. Saves go through a folder, a write and a move, and the tests
 * make single steps fail through Host.Files.Fails. CleanCache or CrashAndRestart has to come
 * before a read that is meant to reach the file and not the cache.
 */
using System.Globalization;
using CsCheck;

namespace Sugarsail.Game.Tests;

public sealed class RecordTests : DataTest
{
    private const string FileOfR = "/data/Record/R.json";

    /// <summary>
    /// German writes a decimal comma, which would clash with the comma between vector parts;
    /// Turkish changes the casing of i; Swedish may use a minus sign other than the ASCII one.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void ValuesAreWrittenAndReadAlikeInEveryCulture(string culture)
    {
        // The culture belongs to the thread, which may go on to run other tests, so it is put back
        // even when an assertion fails.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            RecordManager.SaveRecord("R", "i", -1234);
            RecordManager.SaveRecord("R", "f", 1234.5f);
            RecordManager.SaveRecord("R", "v", new Vector2(1.5f, -2));
            RecordManager.SaveRecord("R", "c", new Color(1, 0.5f, 0, 0.25f));
            RecordManager.SaveRecord("R", "l", -42L);
            CrashAndRestart();

            var stored = RecordManager.GetData("R").Values.Select(field => field.m_content);
            Assert.Equal(["-1234", "1234.5", "1.5,-2", "1,0.5,0,0.25", "-42"], stored);
            Assert.Equal(1234.5f, RecordManager.GetFloatRecord("R", "f", 0));
            Assert.Equal(new Vector2(1.5f, -2), RecordManager.GetVector2Record("R", "v", default));
            Assert.Equal(new Color(1, 0.5f, 0, 0.25f), RecordManager.GetColorRecord("R", "c", default));
            // A value saved as a long can be read back as an int.
            Assert.Equal(-42, RecordManager.GetIntRecord("R", "l", 0));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void KeysKeepTheirOrderAndTextIsEscapedToAscii()
    {
        RecordManager.SaveRecord("R", "a/\t", 1);
        RecordManager.SaveRecord("R", "b", "定\"\n");
        // Saving an existing key again replaces its type and value but keeps its place ahead of
        // "b".
        RecordManager.SaveRecord("R", "a/\t", true);

        Assert.Equal(
            """{"a/\t":"{\"m_type\":1,\"m_content\":\"True\",\"m_enumType\":\"\"}","""
            + """
              "b":"{\"m_type\":0,\"m_content\":\"\u5b9a\\\"\\n\",\"m_enumType\":\"\"}"}
              """,
            Host.Files[FileOfR]);
    }

    [Fact]
    public void AnyTextSurvivesTheFileFormat()
    {
        // The ranges cover control characters and stop before the surrogates, since a lone
        // surrogate is not valid text. The appended character adds one proper surrogate pair to
        // each string.
        var text = Gen.OneOf(Gen.Char['\0', '\u00ff'], Gen.Char['\u2000', '\ud7ff']).Array
            .Select(chars => new string(chars) + "\U0001F36C");
        Gen.Select(text, text).Sample((key, value) =>
        {
            var file = RecordTable.Serialize(new RecordTable { [key] = new SingleField(value) });
            // Two properties at once: the file holds only printable ASCII, and the value read back
            // equals the one saved. Sample fails the test if this returns false.
            return file.All(c => c is >= ' ' and <= '~') && RecordTable.Analysis(file).GetRecord(key, "absent") == value;
        });
    }

    /// <summary>
    /// The rows are the steps of a save in order. Whichever fails, both the file and the value in
    /// memory must stay at 10, because a cache holding 20 would disagree with the disk until the
    /// next restart.
    /// </summary>
    [Theory]
    [InlineData(nameof(IFileSystem.CreateFolder))]
    [InlineData(nameof(IFileSystem.WriteAllBytes))]
    [InlineData(nameof(IFileSystem.Move))]
    public void ASaveThatFailsAtAnyStepLeavesTheOldRecord(string step)
    {
        RecordManager.SaveRecord("R", "coins", 10);
        var old = Host.Files[FileOfR];

        Host.Files.Fails = (operation, _) => operation == step;
        RecordManager.SaveRecord("R", "coins", 20);

        Assert.StartsWith("File Create Fail! \n", Assert.Single(Host.Faults).Message);
        Assert.Equal(old, Host.Files[FileOfR]);
        Assert.Equal(10, RecordManager.GetIntRecord("R", "coins", 0));

        Host.Files.Fails = null;
        CrashAndRestart();
        RecordManager.SaveRecord("R", "coins", 30);
        Assert.Equal(30, RecordManager.GetIntRecord("R", "coins", 0));
        // Only the record itself remains, so a temporary file left by the failed move is gone
        // after the next good save.
        Assert.Equal([FileOfR], Host.Files.List("/data/Record"));
    }

    [Fact]
    public void ChangesSavedTogetherReachEachFileInOneWriteOrNotAtAll()
    {
        RecordManager.SaveRecord("R", "coins", 10);
        int writes = 0;
        Host.Files.Fails = (operation, path) =>
        {
            // The prefix match also counts writes to a temporary file named after the record.
            // Returning false lets the operation go ahead, so this predicate only observes.
            writes += operation == nameof(IFileSystem.WriteAllBytes) && path.StartsWith(FileOfR, StringComparison.Ordinal) ? 1 : 0;
            return false;
        };
        RecordManager.Together(() =>
        {
            RecordManager.SaveRecord("R", "coins", 20);
            RecordManager.SaveRecord("R", "owed", 5);
            // An inner group joins the outer one: its value can be read at once, but nothing is
            // written until the outermost action ends.
            RecordManager.Together(() => RecordManager.SaveRecord("R", "coins", 25));
            Assert.Equal((25, 5), (RecordManager.GetIntRecord("R", "coins", 0), RecordManager.GetIntRecord("R", "owed", 0)));
            Assert.Equal(0, writes);
        });
        Assert.Equal(1, writes);
        CrashAndRestart();
        Assert.Equal((25, 5), (RecordManager.GetIntRecord("R", "coins", 0), RecordManager.GetIntRecord("R", "owed", 0)));

        Host.Files.Fails = (operation, _) => operation == nameof(IFileSystem.Move);
        RecordManager.Together(() =>
        {
            RecordManager.SaveRecord("R", "coins", 30);
            RecordManager.SaveRecord("R", "owed", 0);
        });
        Assert.StartsWith("File Create Fail! \n", Assert.Single(Host.Faults).Message);
        // The failed move takes back both changes, so coins and owed cannot end up from different
        // moments.
        Assert.Equal((25, 5), (RecordManager.GetIntRecord("R", "coins", 0), RecordManager.GetIntRecord("R", "owed", 0)));
    }

    [Fact]
    public void EveryDamagedFileReadsAsEmptyAndIsKept()
    {
        // In turn: text cut off in mid-member, valid JSON that is not an object, and zero bytes.
        string[] damaged = ["""{"coins":"{\"m_ty""", "[1,2]", "\0\0\0"];
        foreach (var text in damaged)
        {
            Host.Files[FileOfR] = text;
            // The file was replaced behind the manager's back, so the cache must go or the old
            // table would be used.
            RecordManager.CleanCache();
            Assert.Empty(RecordManager.GetData("R"));
            RecordManager.SaveRecord("R", "coins", 1);
            // The second save finds a healthy file and must not set another copy aside; the checks
            // below expect three kept texts and three log entries for three damaged files.
            RecordManager.SaveRecord("R", "coins", 2);
        }

        Assert.Equal(damaged, Host.Files.List("/data/Record").Where(path => path != FileOfR).Select(path => Host.Files[path]));
        Assert.Equal(3, Host.Logs.Count(log => log.Message.Contains(".damaged")));
    }

    [Fact]
    public void AnUnreadableFileIsNeverReplacedUnlessItCanBeKept()
    {
        RecordManager.SaveRecord("R", "coins", 10);
        var old = Host.Files[FileOfR];

        RecordManager.CleanCache();
        // With operations on the record's own path failing, it can be neither read nor moved
        // aside. The save is given up, since writing would destroy data that may be intact.
        Host.Files.Fails = (_, path) => path == FileOfR;
        RecordManager.SaveRecord("R", "lives", 5);
        Assert.Equal(old, Host.Files[FileOfR]);

        // Now only reading fails. The file can be moved to .damaged, so nothing is lost when the
        // new record is written.
        Host.Files.Fails = (operation, _) => operation == nameof(IFileSystem.ReadAllBytes);
        RecordManager.SaveRecord("R", "lives", 5);
        Assert.Equal(old, Host.Files[FileOfR + ".damaged"]);
    }

    /// <summary>
    /// A member must be a string holding an object whose content is a string of the right form. The
    /// rows break this one layer at a time, from a bare number down to "five" where an int is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData("7")]
    [InlineData("null")]
    [InlineData("\"[]\"")]
    [InlineData("\"{broken\"")]
    [InlineData("""  "{\"m_type\":2,\"m_content\":5}"  """)]
    [InlineData("""  "{\"m_type\":2,\"m_content\":\"five\"}"  """)]
    public void AMalformedMemberIsAbsentAndTheRestIsRead(string member)
    {
        // The file opens with a byte order mark and has loose spacing, both of which must be
        // accepted. The good member lacks m_type and has an unknown field, yet still reads as 3.
        Host.Files[FileOfR] = "\uFEFF" + $$"""{ "bad": {{member}}, "good": "{\"m_content\":\"3\",\"extra\":0}" }""";

        Assert.Equal(-1, RecordManager.GetIntRecord("R", "bad", -1));
        Assert.Equal(3, RecordManager.GetIntRecord("R", "good", -1));
    }

    [Fact]
    public void CleaningEmptiesOneRecordOrAll()
    {
        RecordManager.SaveRecord("R", "a", 1);
        RecordManager.SaveRecord("S", "a", 1);

        // Cleaning one record leaves its file behind as an empty object, while cleaning all
        // removes the files.
        RecordManager.CleanRecord("R");
        Assert.Equal("{}", Host.Files[FileOfR]);
        Assert.Equal(1, RecordManager.GetIntRecord("S", "a", 0));

        RecordManager.CleanAllRecord();
        Assert.Empty(Host.Files.List("/data/Record"));
        Assert.Equal(0, RecordManager.GetIntRecord("S", "a", 0));
    }

    [Fact]
    public void OtherValuesAreWrittenAsJson()
    {
        var value = new Dictionary<string, object?> { ["list"] = new[] { 0.1, 2 }, ["point"] = new Vector2(1, 2), ["none"] = null };

        // Numbers keep their shortest form, so the double 2 has no decimals, and a null is written
        // as undefined.
        Assert.Equal("""{"list":[0.1,2],"point":{"X":1,"Y":2},"none":undefined}""", Serializer.Serialize(value));
        // Type information is added to the vector but not to the plain boolean.
        Assert.Equal(
            "[\n  {\n    \"$type\": \"System.Numerics.Vector2\",\n    \"X\": 1,\n    \"Y\": 1\n  },\n  true\n]",
            Serializer.Serialize(new object[] { Vector2.One, true }, includeTypeInfo: true, prettyPrint: true));
        Assert.StartsWith("unsupport type: ", Assert.Throws<NotSupportedException>(() => Serializer.Serialize(1m)).Message);
    }
}
