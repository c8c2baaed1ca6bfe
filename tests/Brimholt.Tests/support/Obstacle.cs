using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Brimholt.Tests;

/// <summary>What a person, or another program, can leave at a name where the game expects a file.</summary>
public static class Obstacle
{
    public static readonly string[] Kinds =
    [
        "folder",
        "pipe",
        "socket",
        "link to a device",
        "link out of the folder",
        "link to nowhere",
        "link to itself",
    ];

    /// <summary>With what is in the way only of a file that is written where it stands, not made anew.</summary>
    public static readonly string[] InPlaceKinds = [.. Kinds, "hard link out of the folder"];

    /// <summary>Where links lead, beside every data folder, and what was there when each was placed.</summary>
    private static readonly string Outside = Directory.CreateTempSubdirectory("brimholt-outside-").FullName;

    private const string OutsideText = "not the game's";

    public static void Place(string kind, string path)
    {
        if (File.Exists(path))
            File.Delete(path);
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "pipe":
                Assert.Equal(0, MakeFifo(path, 0b110_110_110));
                break;
            case "socket":
                // A closed socket takes its name with it, but not one that it was moved to.
                using (
                    var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
                )
                {
                    socket.Bind(new UnixDomainSocketEndPoint($"{path}.bound"));
                    File.Move($"{path}.bound", path);
                }
                break;
            case "link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link out of the folder":
                var target = Path.Combine(Outside, Guid.NewGuid().ToString());
                File.WriteAllText(target, OutsideText);
                File.CreateSymbolicLink(path, target);
                break;
            case "hard link out of the folder":
                var named = Path.Combine(Outside, Guid.NewGuid().ToString());
                File.WriteAllText(named, OutsideText);
                HardLink(named, path);
                break;
            case "link to nowhere":
                File.CreateSymbolicLink(path, Path.Combine(Outside, Guid.NewGuid().ToString()));
                break;
            case "link to itself":
                File.CreateSymbolicLink(path, Path.GetFileName(path));
                break;
            default:
                throw new ArgumentException($"No obstacle is called {kind}.", nameof(kind));
        }
    }

    /// <summary>Which of the kinds stands at the path, or "file" or "nothing".</summary>
    public static string Describe(string path)
    {
        var kind = HeldFolder.Of(Path.GetDirectoryName(path)!).KindOf(Path.GetFileName(path));
        if (kind == EntryKind.NamedElsewhere)
            return "hard link out of the folder";
        if (kind != EntryKind.Link)
            return kind.ToString().ToLowerInvariant();
        var target = new FileInfo(path).LinkTarget!;
        // Only a link to itself is placed to lead into its own folder.
        return target == "/dev/zero" ? "link to a device"
            : !Path.IsPathRooted(target) ? "link to itself"
            : File.Exists(target) ? "link out of the folder"
            : "link to nowhere";
    }

    /// <summary>A second name of a file, as a backup that links files makes.</summary>
    public static void HardLink(string existing, string link) => Assert.Equal(0, MakeLink(existing, link));

    /// <summary>No link led the game to write, cut or make a file outside the data folder.</summary>
    public static void AssertNothingOutsideChanged() =>
        Assert.All(Directory.GetFiles(Outside), file => Assert.Equal(OutsideText, File.ReadAllText(file)));

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo(string path, uint mode);

    [DllImport("libc", EntryPoint = "link")]
    private static extern int MakeLink(string existing, string link);
}
