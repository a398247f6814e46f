/*
 * Checks the text format of save files from both sides: what SaveWriter puts down, and what
 * SaveReader accepts or refuses. A file is a header line followed by one line per value, each
 * starting with a letter for its kind, with braces around records. Values have no names, so the
 * reader must ask for them in the order they were written; many tests end with a known value to
 * show that it stayed in step. WriteEverything and ReadEverything hold one sample of each kind and
 * must change together. Damage of any sort has to end in a SaveFormatException.
 */
using System.Text;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Registry;

namespace Outbreak.Engine.Tests.Persistence;

public class SaveFormatTests
{
    /// <summary>
    /// The numbers have gaps and one is negative, so a value can be refused for having no name: 5
    /// is no Mood.
    /// </summary>
    public enum Mood { Calm = 0, Angry = 3, Furious = -7 }

    /// <summary>
    /// Combined flags must pass although the sum has no name: Sight and Hearing make 5, which
    /// Senses accepts and Mood does not.
    /// </summary>
    [Flags]
    public enum Senses { None = 0, Sight = 1, Smell = 2, Hearing = 4 }

    /// <summary>A record as the game writes them: its fields in order, one list inside.</summary>
    public class Crate : ISaveRecord
    {
        public int hp;
        public string label = "";
        public List<int> loot = new();

        public void save(SaveWriter w)
        {
            w.Write(hp);
            w.Write(label);
            w.WriteList(loot, (wr, x) => wr.Write(x));
        }

        /// <summary>
        /// Reads in the order save wrote, since nothing in the file names the fields. The 100 is
        /// the most loot the reader accepts before it calls the file damaged.
        /// </summary>
        public void load(SaveReader r)
        {
            hp = r.ReadInt();
            label = r.ReadString();
            loot = r.ReadList(rd => rd.ReadInt(), 100);
        }
    }

    /// <summary>
    /// Adds nothing to Crate; it is there to show that the class named in the file is created, and
    /// not the one the caller asked for.
    /// </summary>
    public class HeavyCrate : Crate;

    /// <summary>Forgets to read back its last value: the end-of-record check must catch it.</summary>
    private sealed class ForgetfulRecord : ISaveRecord
    {
        public void save(SaveWriter w)
        {
            w.Write(1);
            w.Write(2);
        }

        /// <summary>
        /// Reads one of the two ints, so the reader stands before the second where the record
        /// should end.
        /// </summary>
        public void load(SaveReader r) => r.ReadInt();
    }

    /// <summary>Its second value came later: it reads it only when the record holds it.</summary>
    private sealed class GrownRecord : ISaveRecord
    {
        /// <summary>
        /// When false, save leaves out the second value and so writes the record as it was before
        /// that field existed.
        /// </summary>
        public bool writeSecond = true;
        /// <summary>
        /// The -1 stays when load finds no second value, which tells "absent" from any value the
        /// test writes.
        /// </summary>
        public int first, second = -1;

        public void save(SaveWriter w)
        {
            w.Write(first);
            if (writeSecond) w.Write(second);
        }

        public void load(SaveReader r)
        {
            first = r.ReadInt();
            // The check has to come before the read: at the end of the record the next line is the
            // closing brace, and ReadInt would throw on it.
            if (!r.AtRecordEnd) second = r.ReadInt();
        }
    }

    /// <summary>
    /// A static constructor runs once, before the first test of this class, so both names are known
    /// before any record is written. These names, not the C# ones, go into the file.
    /// </summary>
    static SaveFormatTests()
    {
        TypeRegistry.Register("SaveFormatTests.Crate", () => new Crate());
        TypeRegistry.Register("SaveFormatTests.HeavyCrate", () => new HeavyCrate());
    }

    /// <summary>
    /// Turns the finished bytes of a writer into a reader over the same data, under the same file
    /// name.
    /// </summary>
    private static SaveReader Reader(SaveWriter w) => new(w.ToBytes(), w.FileName);

    private static SaveReader Reader(string text) => new(Encoding.UTF8.GetBytes(text), "test.txt");

    /// <summary>
    /// Writes a sample of each kind, edge values included. The round-trip test, ReadEverything and
    /// the expected text of the format test all follow this order, so a line added here needs its
    /// match in all three.
    /// </summary>
    private static void WriteEverything(SaveWriter w)
    {
        w.Write(int.MinValue);
        w.Write(int.MaxValue);
        w.Write(0);
        w.Write(true);
        w.Write(false);
        w.Write("");
        // The format has no null string: this is written as an empty one and comes back as "".
        w.Write((string?)null);
        w.Write("Zoë, 日本, 😀");
        w.Write(new Color(0.1f, 1f, 0f, 0.5f));
        w.WriteEnum(Mood.Furious);
        w.WriteEnum(Senses.Sight | Senses.Hearing);
        w.WriteList(new[] { "a", "", "c\nd" }, (wr, s) => wr.Write(s));
        // A null list is written like an empty one, as a count of 0.
        w.WriteList<int>(null, (wr, x) => wr.Write(x));
        w.WriteTypeName(typeof(HeavyCrate));
        w.WriteRecord(new HeavyCrate { hp = 7, label = "box\\1", loot = { 3, 1 } });
        w.Write(12345); // sentinel: everything before it was read back in step
    }

    [Fact]
    public void Every_kind_round_trips_and_the_reader_stays_in_step()
    {
        var w = SaveWriter.InMemory("hero.txt");
        WriteEverything(w);
        var r = Reader(w);

        Assert.Equal(int.MinValue, r.ReadInt());
        Assert.Equal(int.MaxValue, r.ReadInt());
        Assert.Equal(0, r.ReadInt());
        Assert.True(r.ReadBool());
        Assert.False(r.ReadBool());
        Assert.Equal("", r.ReadString());
        Assert.Equal("", r.ReadString());
        Assert.Equal("Zoë, 日本, 😀", r.ReadString());
        Assert.Equal(new Color(0.1f, 1f, 0f, 0.5f), r.ReadColor());
        Assert.Equal(Mood.Furious, r.ReadEnum<Mood>());
        Assert.Equal(Senses.Sight | Senses.Hearing, r.ReadEnum<Senses>());
        Assert.Equal(new[] { "a", "", "c\nd" }, r.ReadList(rd => rd.ReadString(), 10));
        Assert.Empty(r.ReadList(rd => rd.ReadInt(), 10));
        // The inner call runs first: it reads the class name and creates a HeavyCrate. ReadRecord
        // then fills that object and returns it.
        var crate = r.ReadRecord(r.ReadInstance<Crate>());
        Assert.IsType<HeavyCrate>(crate);
        Assert.Equal((7, "box\\1"), (crate.hp, crate.label));
        Assert.Equal(new[] { 3, 1 }, crate.loot);
        Assert.Equal(12345, r.ReadInt());
        Assert.True(r.AtEnd);
    }

    [Theory]
    [InlineData(true, 9)]
    [InlineData(false, -1)]
    public void A_record_reads_a_field_added_later_only_when_the_file_holds_it(bool written, int second)
    {
        var w = SaveWriter.InMemory("floor.txt");
        w.WriteRecord(new GrownRecord { first = 4, second = 9, writeSecond = written });
        // Stands behind the record to show that the reader left it at the right place, whether or
        // not the second field was there.
        w.Write(77);
        var r = Reader(w);

        var read = r.ReadRecord(new GrownRecord());

        Assert.Equal((4, second), (read.first, read.second));
        Assert.Equal(77, r.ReadInt());
        // Outside a record there is no end to be at, so the answer is false even though no values
        // are left.
        Assert.False(r.AtRecordEnd);
    }

    /// <summary>The bytes are the format itself: files written before and after any change to the writer read alike.</summary>
    [Fact]
    public void Every_kind_is_written_as_the_format_spells_it()
    {
        var w = SaveWriter.InMemory("hero.txt", dataVersion: 6);
        WriteEverything(w);

        // The enums are stored by number, so Furious is -7 and Sight with Hearing is 1 + 4 = 5.
        // The list is its count, 3, then its elements, and a line feed inside a string becomes a
        // backslash and an n. The crate's class name comes before the opening brace, and its
        // fields follow in the order of save. A change to this text means that files already saved
        // may no longer read.
        const string expected = "outbreak-save 1 data 6\ni -2147483648\ni 2147483647\ni 0\nb 1\nb 0\ns \ns \ns Zoë, 日本, 😀\n"
                                + "c 0.1 1 0 0.5\ne -7\ne 5\nn 3\ns a\ns \ns c\\nd\nn 0\nt SaveFormatTests.HeavyCrate\n"
                                + "{\ni 7\ns box\\\\1\nn 2\ni 3\ni 1\n}\ni 12345\n";
        Assert.Equal(expected, Encoding.UTF8.GetString(w.ToBytes()));
    }

    [Fact]
    public void Same_values_give_identical_bytes()
    {
        var a = SaveWriter.InMemory("a.txt");
        var b = SaveWriter.InMemory("a.txt");
        WriteEverything(a);
        WriteEverything(b);
        Assert.Equal(a.ToBytes(), b.ToBytes());
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(-0f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(0.1f)]
    [InlineData(-123456.79f)]
    public void Floats_come_back_bit_for_bit(float value)
    {
        var w = SaveWriter.InMemory("f.txt");
        w.Write(value);
        w.Write(new Color(value, value, value, value));
        var r = Reader(w);
        // Compares bits because == would not do: NaN is unequal to itself, and -0 equals 0.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(r.ReadFloat()));
        // Alpha is the last of the four channels, so getting it right also needs the three before
        // it to be split properly.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(r.ReadColor().a));
    }

    [Theory]
    [InlineData("line one\nline two")]
    [InlineData("\r\n\t")]
    [InlineData("back\\slash and \\n that is not a newline")]
    [InlineData("ends with a backslash\\")]
    [InlineData("\u0000\u001f\u007f")]
    [InlineData("lone \ud800 surrogate")]
    [InlineData("i 3")]
    [InlineData("   spaces   ")]
    public void Awkward_strings_round_trip_on_one_line(string value)
    {
        var w = SaveWriter.InMemory("s.txt");
        w.Write(value);
        w.Write(99);
        var r = Reader(w);
        Assert.Equal(value, r.ReadString());
        Assert.Equal(99, r.ReadInt());
        // Header, string and int take one line each. A raw line feed from the string would make a
        // fourth and put the reader out of step.
        Assert.Equal(3, Encoding.UTF8.GetString(w.ToBytes()).Count(ch => ch == '\n'));
    }

    [Fact]
    public void A_file_cut_anywhere_reads_as_damaged_never_as_other_values()
    {
        var w = SaveWriter.InMemory("level3.txt");
        WriteEverything(w);
        var bytes = w.ToBytes();
        // Tries each shorter length, from nothing at all to all but the last byte. That last cut
        // removes just the final line feed, and "i 12345" must still be refused, since a number
        // cut short, such as "i 123", would look no different.
        for (var length = 0; length < bytes.Length; length++)
        {
            var r = new SaveReader(bytes[..length], "level3.txt");
            Assert.Throws<SaveFormatException>(() => ReadEverything(r));
        }
    }

    /// <summary>
    /// Mirrors WriteEverything call by call and drops the values, apart from the last.
    /// </summary>
    private static void ReadEverything(SaveReader r)
    {
        for (var i = 0; i < 3; i++) r.ReadInt();
        r.ReadBool();
        r.ReadBool();
        for (var i = 0; i < 3; i++) r.ReadString();
        r.ReadColor();
        r.ReadEnum<Mood>();
        r.ReadEnum<Senses>();
        r.ReadList(rd => rd.ReadString(), 10);
        r.ReadList(rd => rd.ReadInt(), 10);
        r.ReadRecord(r.ReadInstance<Crate>());
        // A wrong value here throws an assertion error, not a SaveFormatException, so a cut file
        // that read as other values would fail the test.
        Assert.Equal(12345, r.ReadInt());
    }

    /// <summary>
    /// Each row gives the body after the header, the kind to ask for and part of the message. The
    /// last two rows differ by more than length: the first has no line at all, the second a line
    /// without its line feed, which counts as cut off.
    /// </summary>
    [Theory]
    [InlineData("i 5\n", "string", "expected a string, found an int")]
    [InlineData("s 5\n", "int", "expected an int, found a string")]
    [InlineData("f 1.5\n", "int", "expected an int, found a float")]
    [InlineData("i 1.5\n", "int", "expected an int, found '1.5'")]
    [InlineData("i 99999999999\n", "int", "expected an int")]
    [InlineData("b 2\n", "bool", "expected a bool")]
    [InlineData("c 1 1 1\n", "colour", "4 channels")]
    [InlineData("e 5\n", "enum", "5 is not a value of Mood")]
    [InlineData("s bad \\q escape\n", "string", "malformed escape")]
    [InlineData("t NoSuchClass\n", "type", "unknown class 'NoSuchClass'")]
    [InlineData("", "int", "file ends where an int was expected")]
    [InlineData("i 5", "int", "file ends where an int was expected")]
    public void Wrong_or_missing_values_name_file_line_and_expectation(string body, string read, string expected)
    {
        var r = Reader("outbreak-save 1\n" + body);
        Action action = read switch
        {
            "string" => () => r.ReadString(),
            "int" => () => r.ReadInt(),
            "bool" => () => r.ReadBool(),
            "colour" => () => r.ReadColor(),
            "enum" => () => r.ReadEnum<Mood>(),
            _ => () => r.ReadTypeName(),
        };
        var e = Assert.Throws<SaveFormatException>(action);
        Assert.Equal("test.txt", e.FileName);
        Assert.Equal(2, e.Line);
        Assert.StartsWith("test.txt, line 2: ", e.Message);
        Assert.Contains(expected, e.Message);
    }

    /// <summary>
    /// The third row passes the caller's limit, int.MaxValue, but claims two billion elements with
    /// one line left. Checking the count against what remains stops it before memory is set aside
    /// for such a list.
    /// </summary>
    [Theory]
    [InlineData("n -1\n", 10, "negative count")]
    [InlineData("n 11\n" + "i 0\ni 0\ni 0\ni 0\ni 0\ni 0\ni 0\ni 0\ni 0\ni 0\ni 0\n", 10, "above the limit of 10")]
    [InlineData("n 2000000000\ni 1\n", int.MaxValue, "only 1 values are left")]
    public void Bad_counts_are_refused_before_any_element_is_read(string body, int max, string expected)
    {
        var r = Reader("outbreak-save 1\n" + body);
        // Counts the calls of the element reader; 0 proves that the count was refused first.
        var reads = 0;
        var e = Assert.Throws<SaveFormatException>(() => r.ReadList(rd => { reads++; return rd.ReadInt(); }, max));
        Assert.Contains(expected, e.Message);
        Assert.Equal(0, reads);
    }

    [Theory]
    [InlineData("")]
    [InlineData("level data\ni 1\n")]
    [InlineData("outbreak-save 2\ni 1\n")]
    public void A_file_without_our_header_is_refused(string text)
    {
        // Creating the reader must not throw: the header is judged at the first use, inside the
        // assertion below.
        var r = Reader(text);
        Assert.Contains("header", Assert.Throws<SaveFormatException>(() => r.ReadInt()).Message);
        // A bad header keeps failing after the first error, and asking for the end is no way round
        // it.
        Assert.Throws<SaveFormatException>(() => r.AtEnd);
    }

    [Theory]
    [InlineData(null, "outbreak-save 1\n")]
    [InlineData(6, "outbreak-save 1 data 6\n")]
    public void The_header_names_the_data_version_when_the_writer_was_given_one(int? version, string header)
    {
        var w = SaveWriter.InMemory("v.txt", version);
        w.Write(1);

        Assert.StartsWith(header, Encoding.UTF8.GetString(w.ToBytes()));
        var r = Reader(w);
        // Without a version in the header this is null, not 0, so a caller can tell the two apart.
        Assert.Equal(version, r.DataVersion);
        Assert.Equal(1, r.ReadInt());
    }

    /// <summary>
    /// The version must be a number, must not be negative and must follow the word "data"; each row
    /// breaks one of these.
    /// </summary>
    [Theory]
    [InlineData("outbreak-save 1 data six\ni 1\n")]
    [InlineData("outbreak-save 1 data -1\ni 1\n")]
    [InlineData("outbreak-save 1 6\ni 1\n")]
    public void A_header_with_a_malformed_data_version_is_refused(string text) =>
        Assert.Throws<SaveFormatException>(() => Reader(text).ReadInt());

    /// <summary>A damaged value can be any length; the message quotes only its start, and a line too long to be ours is not even decoded.</summary>
    [Theory]
    [InlineData(1_000, "found '7777777777777777777777777777777777777777…'")]
    [InlineData(SaveReader.MaxLineBytes + 1, "above the limit of 65536")]
    public void A_long_damaged_value_is_quoted_short_or_refused_by_its_length(int length, string expected)
    {
        // The x at the end makes the value no number at any length. In the second case the line is
        // longer than MaxLineBytes, so it is refused for its length before its content matters.
        var e = Assert.Throws<SaveFormatException>(() => Reader("outbreak-save 1\ni " + new string('7', length) + "x\n").ReadInt());

        Assert.Contains(expected, e.Message);
        Assert.InRange(e.Message.Length, 1, 120);
    }

    [Fact]
    public void Invalid_utf8_is_a_damaged_file()
    {
        var bytes = Encoding.UTF8.GetBytes("outbreak-save 1\ns x\n");
        // The last byte is the line feed, so this overwrites the x of the string. The byte 0xff
        // occurs nowhere in valid UTF-8.
        bytes[^2] = 0xff;
        var r = new SaveReader(bytes, "hero.txt");
        Assert.Contains("UTF-8", Assert.Throws<SaveFormatException>(() => r.ReadString()).Message);
    }

    [Fact]
    public void A_record_that_reads_less_than_it_wrote_is_caught_at_its_end()
    {
        var w = SaveWriter.InMemory("r.txt");
        w.WriteRecord(new ForgetfulRecord());
        var e = Assert.Throws<SaveFormatException>(() => Reader(w).ReadRecord(new ForgetfulRecord()));
        // The record holds 1 and 2 but load took just the 1, so an int stands where the closing
        // brace should be. Without this check the 2 would be taken for the next value after the
        // record.
        Assert.Contains("expected the end of a record, found an int", e.Message);
    }

    [Fact]
    public void A_record_can_be_passed_over_whole_records_inside_it_included_and_the_next_value_reads()
    {
        var w = SaveWriter.InMemory("r.txt");
        w.WriteRecord(new SaveFormatNest());
        w.Write("after");
        var r = Reader(w);

        // The record inside has a closing brace of its own, so skipping must count depth: stopping
        // at the first brace would leave the 7 to be read instead of "after".
        r.SkipRecord();

        Assert.Equal("after", r.ReadString());
        Assert.True(r.AtEnd);
        // Two records are opened and one is closed, so the file ends while the outer one is still
        // open.
        Assert.Contains("ends inside a record", Assert.Throws<SaveFormatException>(() => Reader("outbreak-save 1\n{\ni 1\n{\n}\n").SkipRecord()).Message);
        Assert.Contains("the start of a record", Assert.Throws<SaveFormatException>(() => Reader("outbreak-save 1\ni 1\n").SkipRecord()).Message);
    }

    /// <summary>A record holding a value that looks like a marker and a record of its own.</summary>
    private sealed class SaveFormatNest : ISaveRecord
    {
        public void save(SaveWriter w)
        {
            // Written as a string line, with its kind letter in front, so it must not be counted
            // as the start of a record.
            w.Write("{");
            w.WriteRecord(new Crate { hp = 3, label = "}" });
            w.Write(7);
        }

        /// <summary>
        /// Skipping must work from the lines alone; this would throw if it went through the
        /// record's own load.
        /// </summary>
        public void load(SaveReader r) => throw new NotSupportedException();
    }

    [Fact]
    public void A_registered_class_of_another_kind_is_refused()
    {
        // The name is registered, so it is found; the refusal must come from the type that the
        // caller asked for.
        TypeRegistry.Register("SaveFormatTests.Text", () => new StringBuilder());
        var w = SaveWriter.InMemory("r.txt");
        w.WriteTypeName(typeof(StringBuilder));
        Assert.Contains("is not a Crate", Assert.Throws<SaveFormatException>(() => Reader(w).ReadInstance<Crate>()).Message);
    }

    [Fact]
    public void Writing_what_could_not_be_read_back_is_a_programming_error()
    {
        var w = SaveWriter.InMemory("r.txt");
        // This class was never registered, so no reader could find it by name.
        Assert.Throws<InvalidOperationException>(() => w.WriteTypeName(typeof(SaveFormatTests)));
        // The element writer writes nothing although the list has one element, so the count would
        // promise a value that isn't there.
        Assert.Throws<InvalidOperationException>(() => w.WriteList(new[] { 1 }, (_, _) => { }));
        Assert.Throws<ArgumentOutOfRangeException>(() => w.WriteCount(-1));
    }

    [Fact]
    public void A_count_for_a_loop_of_the_callers_own()
    {
        var w = SaveWriter.InMemory("q.txt");
        w.WriteCount(2);
        w.Write("a");
        w.Write(1);
        w.Write("b");
        w.Write(2);
        var r = Reader(w);
        // The 5 is the highest count accepted; the loop over the pairs is left to the caller.
        var count = r.ReadCount(5);
        // ToList runs the reads here and now. Select alone would put them off until the
        // comparison, and each pair relies on the string being read before its int.
        var pairs = Enumerable.Range(0, count).Select(_ => (r.ReadString(), r.ReadInt())).ToList();
        Assert.Equal(new[] { ("a", 1), ("b", 2) }, pairs);
        Assert.True(r.AtEnd);
    }
}
