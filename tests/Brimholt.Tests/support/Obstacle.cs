using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Brimholt.Tests;

/// <summary>What a person, or another program, can leave at a name where the game expects a file.</summary>
public static class Obstacle
{
    public static readonly string[] Kinds = ["folder", "pipe", "socket", "device"];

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
            default:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo(string path, uint mode);
}
