/*
 * Checks NrbfReader and NrbfWriter against the bytes of a fixture save. Intact bytes must load
 * with known values, survive a round trip and be written again as the same sequence of records.
 * Truncated or corrupted bytes must load or fail with an expected exception. The corruption tests
 * go through ReadInBoundedMemory, which hands back the exception and also fails the test if the
 * attempt allocates too much.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text.Json;
using Trevalo.Platform.Serialization;
using Trevalo.Tests.Game.Scripts.SerializableDataBase;

namespace Trevalo.Tests.Platform;

public sealed class NrbfTests
{
    /// <summary>
    /// 32 &lt;&lt; 20 is 33,554,432 bytes, the total that one load may allocate, garbage included.
    /// </summary>
    private const long AllocationLimit = 32 << 20;

    /// <summary>
    /// System.Text.Json skips fields by default. Data held in fields would then be missing from
    /// both sides of the comparison, and its loss would go unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    [Fact]
    public void AFileOfAnIndependentSerializerLoadsWhateverFollowsItsEnd()
    {
        var state = Read([.. SaveFixtures.Current, .. "an older, longer save"u8]);

        Assert.Equal(39, state.userTable.Count);
        Assert.Equivalent(new Database_v1.User(7, -25, 12, 2, 2, 2, 0, 720, "de"), state.userTable[6]);
        Assert.Equivalent(new Database_v1.SaveLevel("ÖL0EIS", "ÖL,EIS", 12, "de"), Assert.Single(state.saveLevelTable));
        Assert.Equivalent(new Database_v1.DailyPuzzle(1, 3, "de"), Assert.Single(state.dailyPuzzleTable));
        Assert.Empty(state.hintTable);
        // The start date is above int.MaxValue, 2,147,483,647, so it does not survive a read as a
        // signed 32-bit number.
        Assert.Equal(("2025-03-02", 2503020905, null), (state.lastRewardedWatchedDate, state.gameStartDate, state.strFeature2));
    }

    [Fact]
    public void AGraphSurvivesARoundTrip()
    {
        var state = Read(SaveFixtures.Current);
        state.hintTable.AddRange(new(12, "de", 1, 2), new(int.MaxValue, "ja", 0, int.MinValue));
        // Each of these Thai letters takes three bytes in UTF-8, so the text has 600 bytes. Its
        // length prefix needs a second byte, as any length above 127 does.
        state.saveLevelTable.Add(new(new string('ก', 200), "", 5, "th"));

        var copy = Read(NrbfWriter.Serialize(state));

        Assert.Equal(JsonSerializer.Serialize(state, WithFields), JsonSerializer.Serialize(copy, WithFields));
    }

    [Fact]
    public void WeWriteTheRecordsThatAnIndependentSerializerWrites()
    {
        static string[] Outline(byte[] stream)
        {
            // The outline covers record kinds, type names, member names and texts, in order.
            // Numbers and array lengths are not in it; the round trip compares the values.
            NrbfDecoder.Decode(new MemoryStream(stream), out var records);
            return [.. records.Values.Select(record => record switch
            {
                ClassRecord members => $"{record.RecordType} {record.TypeName.Name} {string.Join(',', members.MemberNames)}",
                PrimitiveTypeRecord<string> text => text.Value,
                ArrayRecord => $"{record.RecordType} {record.TypeName.FullName}",
                _ => record.RecordType.ToString(),
            })];
        }

        Assert.Equal(Outline(SaveFixtures.Current), Outline(NrbfWriter.Serialize(Read(SaveFixtures.Current))));
    }

    [Fact]
    public void EveryTruncatedFileIsRefused()
    {
        var whole = SaveFixtures.Current;
        // Lengths run from 0, the empty file, to one byte short of the whole.
        Assert.All(Enumerable.Range(0, whole.Length), length => Assert.Throws<SerializationException>(() => Read(whole[..length])));
    }

    [Fact]
    public void ACorruptedFileLoadsOrIsRefusedInBoundedMemory()
    {
        var whole = SaveFixtures.Current;
        // The fixed seed makes a failure at some byte repeatable.
        var random = new Random(1);
        // The loop stops early enough for the four-byte damage to fit.
        for (var at = 0; at < whole.Length - sizeof(int); at++)
        {
            // Each position gets a random byte, its own byte plus one (255 wraps to 0), and a
            // four-byte number of 1,879,048,192, which makes any length or count it hits enormous.
            foreach (var damage in (byte[][])[[(byte)random.Next(256)], [(byte)(whole[at] + 1)], BitConverter.GetBytes(0x7000_0000)])
            {
                var bytes = whole.ToArray();
                damage.CopyTo(bytes, at);
                var failure = ReadInBoundedMemory(bytes);
                Assert.True(failure is null or SerializationException or InvalidCastException, $"At byte {at}: {failure}");
            }
        }
    }

    [Fact]
    public void AnArrayThatClaimsABillionSpareSlotsIsRefused()
    {
        // The daily-puzzle array has 300 slots, of which one null record covers 299.
        var bytes = SaveFixtures.Current;
        // Both numbers are raised together so that the array stays consistent: one used slot and
        // 999,999,999 null ones make 1,000,000,000. Only a limit on the size can refuse it.
        BitConverter.GetBytes(1_000_000_000).CopyTo(bytes, bytes.AsSpan().IndexOf(BitConverter.GetBytes(300)));
        BitConverter.GetBytes(999_999_999).CopyTo(bytes, bytes.AsSpan().IndexOf(BitConverter.GetBytes(299)));

        Assert.Contains("item array", ReadInBoundedMemory(bytes)?.Message);
    }

    private static Database_v1.Database Read(byte[] bytes) => NrbfReader.Deserialize<Database_v1.Database>(new MemoryStream(bytes));

    private static Exception? ReadInBoundedMemory(byte[] bytes)
    {
        // The counter belongs to the current thread and only grows, so the difference is what this
        // load allocated, provided that it stays on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var failure = Record.Exception(() => Read(bytes));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, AllocationLimit);
        return failure;
    }
}
