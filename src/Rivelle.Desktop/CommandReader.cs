using System.Runtime.ExceptionServices;
using Rivelle.Engine;

namespace Rivelle.Desktop;

/// <summary>
/// Passes lines such as <c>Display {"id":7}</c> to the SDK, from a thread of its own. While the scene's queue is full,
/// the thread waits, and so reads no further.
/// </summary>
/// <param name="adapter">Where the commands wait once the frames have taken them, until an update applies them.</param>
internal sealed class CommandReader(HostBridge bridge, EffectControllerAdapter adapter)
{
    /// <summary>Far longer than any command, and short enough that a full queue of such lines takes 32 MB.</summary>
    public const int LongestLine = 65_536;

    private Task? reading;
    private volatile int sentCount;

    /// <summary>How many commands have been sent so far.</summary>
    public int SentCount => sentCount;

    /// <summary>Whether the input has ended, and the frames have applied all its commands.</summary>
    public bool HasEnded => reading is { IsCompletedSuccessfully: true } && !AreWaiting;

    /// <summary>Whether commands wait for a frame to take or apply them.</summary>
    public bool AreWaiting => bridge.WaitingCount > 0 || adapter.WaitingCount > 0;

    /// <param name="open">Opens the input on the reader's thread, where a failure to open it is one to read it.</param>
    public void Start(Func<Stream> open) =>
        reading = Task.Factory.StartNew(() => SendAll(open), TaskCreationOptions.LongRunning);

    /// <exception cref="UsageException">The input could not be read: why, and at which line.</exception>
    public void ThrowIfFailed()
    {
        if (reading is { Exception.InnerException: { } failure })
            ExceptionDispatchInfo.Throw(failure);
    }

    private void SendAll(Func<Stream> open)
    {
        var lines = new TextLines(Read(open), LongestLine);
        while (Read(lines.Next) is { } line)
        {
            if (line.Split([' ', '\t'], 2, StringSplitOptions.RemoveEmptyEntries) is not [var name, .. var text])
                continue;

            bridge.Send(ReceiverOf(name), name, string.Concat(text));
            sentCount++;
        }
    }

    private static T Read<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // Input that is no text, such as a folder, a binary file or /dev/zero, would only give error after error.
            throw new UsageException(
                $"Cannot read the commands: {ReasonOf(error)}. --commands takes lines of UTF-8 text, each at most " +
                $"{LongestLine:N0} bytes long, from a file, a pipe or the terminal.");
        }
    }

    // The runtime tells a descriptor that is closed, or open only for writing, as a path to which access is denied.
    private static string ReasonOf(Exception error) => error is UnauthorizedAccessException
        ? "standard input is not open for reading"
        : error.Message.TrimEnd('.');

    private static string ReceiverOf(string command) =>
        command == nameof(GameLoop.SetMeshGeneratorPointer) ? SceneNames.GameLoop : SceneNames.EffectControllerAdapter;
}
