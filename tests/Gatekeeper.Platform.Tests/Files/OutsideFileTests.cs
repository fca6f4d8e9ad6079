/*
 * Checks the reading of files that come from outside the program, where the path may lead to
 * anything. `OutsideFile` must refuse what is not a regular file, what exceeds the given size cap
 * and what leaves a boundary folder, with an `UnusableFileException` whose message gives the
 * reason. A missing file is reported differently, through `FileNotFoundException`. The remaining
 * tests fix the accepted side: a file of exactly the cap, a link that stays inside its folder, and
 * the wording of sizes.
 */
using System.Net.Sockets;
using System.Text;
using Gatekeeper.Platform.Files;
using Gatekeeper.Platform.Tests.Support;

namespace Gatekeeper.Platform.Tests.Files;

public sealed class OutsideFileTests : IDisposable
{
    /// <summary>
    /// Small enough to build files of exactly this size and one byte more; the expected message
    /// repeats the number, so both must change together.
    /// </summary>
    private const long Cap = 64;
    private readonly TemporaryFolder folder = new("gatekeeper-outside-");

    public void Dispose() => folder.Dispose();

    [LinuxTheory]
    [InlineData("fifo", "it is a FIFO, not a regular file")]
    [InlineData("zero device", "it is a device, not a regular file")]
    [InlineData("link to a device", "it is a device, not a regular file")]
    [InlineData("socket", "it is a socket, not a regular file")]
    [InlineData("folder", "it is a folder, not a regular file")]
    [InlineData("link loop", "it is a loop of links, not a regular file")]
    [InlineData("one byte over the cap", "it is larger than 64 bytes")]
    public void What_is_no_regular_file_within_its_cap_is_refused_at_once_saying_what_it_is(string kind, string reason)
    {
        var path = folder["file"];
        // The socket stays open until the test ends. For the other kinds the variable is null,
        // which `using` accepts.
        using var socket = kind == "socket" ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified) : null;
        switch (kind)
        {
            case "fifo": SpecialFiles.MakeFifo(path); break;
            case "zero device": path = SpecialFiles.ZeroDevice(path); break;
            case "link to a device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            // Binding is what creates the socket's entry in the file system.
            case "socket": socket!.Bind(new UnixDomainSocketEndPoint(path)); break;
            case "folder": Directory.CreateDirectory(path); break;
            case "link loop": File.CreateSymbolicLink(path, path); break;
            // The file has 65 bytes, one more than allowed, so it is regular and fails on size
            // alone.
            default: File.WriteAllBytes(path, new byte[Cap + 1]); break;
        }

        // Both ways of reading, as bytes and as text, have to apply the same checks.
        foreach (var read in new Func<string, object>[] { p => OutsideFile.ReadAll(p, Cap), p => OutsideFile.ReadAllText(p, Cap) })
        {
            // A FIFO without a writer would block on opening and the zero device never ends, so
            // the read runs inside the helper that guards against hanging.
            var refused = SpecialFiles.WithoutHanging(() => Record.Exception(() => read(path)));
            Assert.Equal(reason, Assert.IsType<UnusableFileException>(refused).Message);
        }
    }

    [Fact]
    public void A_file_of_exactly_its_cap_reads_whole_and_a_missing_one_is_not_found()
    {
        // The letter x takes one byte in UTF-8, so the file has exactly 64 bytes and the cap
        // proves to be inclusive.
        var bytes = Encoding.UTF8.GetBytes(new string('x', (int)Cap));
        File.WriteAllBytes(folder["full"], bytes);

        Assert.Equal(bytes, OutsideFile.ReadAll(folder["full"], Cap));
        Assert.Throws<FileNotFoundException>(() => OutsideFile.ReadAll(folder["absent"], Cap));
        Assert.False(OutsideFile.Exists(folder["absent"]));
    }

    [LinuxFact]
    public void A_link_out_of_its_boundary_folder_is_refused_while_one_that_stays_inside_is_followed()
    {
        var inside = Directory.CreateDirectory(folder["assets"]).FullName;
        File.WriteAllText(folder["secret.txt"], "secret");
        File.WriteAllText(Path.Combine(inside, "real.txt"), "inside");
        // Both links lie inside the boundary folder, and only their targets differ, so checking
        // the path as written would not tell them apart.
        File.CreateSymbolicLink(Path.Combine(inside, "out.txt"), folder["secret.txt"]);
        File.CreateSymbolicLink(Path.Combine(inside, "in.txt"), Path.Combine(inside, "real.txt"));

        Assert.Equal("inside", OutsideFile.ReadAllText(Path.Combine(inside, "in.txt"), Cap, inside));
        Assert.Equal($"it leads outside {inside}", Assert.Throws<UnusableFileException>(() => OutsideFile.ReadAllText(Path.Combine(inside, "out.txt"), Cap, inside)).Message);
        // Without a boundary the same link is only a way to its file.
        Assert.Equal("secret", OutsideFile.ReadAllText(Path.Combine(inside, "out.txt"), Cap));
    }

    /// <summary>
    /// A unit is used when the size reaches it: 1 shifted by 30 is 1024 MB and is written as 1 GB,
    /// while 1000 is below 1024 and stays in bytes.
    /// </summary>
    [Theory]
    [InlineData(16L * 1024 * 1024, "16 MB")]
    [InlineData(1L << 30, "1 GB")]
    [InlineData(64L * 1024, "64 KB")]
    [InlineData(1000L, "1000 bytes")]
    public void Sizes_are_written_in_the_largest_whole_unit(long bytes, string text) => Assert.Equal(text, OutsideFile.SizeText(bytes));
}
