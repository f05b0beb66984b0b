using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Rivelle.Desktop;

/// <summary>
/// Standard output or standard error, written a line at a time straight to its descriptor. Control characters, those
/// that break a line other than the line feed, and the invisible ones that format text, such as those that turn its
/// direction, join or part words, or mark the order of bytes, show escaped, as <c>\x1B</c> or <c>\x2028</c>, so that a
/// name that came from a file or a command cannot move the cursor, clear the screen, set the terminal's title, break
/// or reorder the line, or hide in it. A line feed alone ends a line.
/// </summary>
/// <remarks>
/// The console's own writer swallows a broken pipe, and throws every other failure at whoever happens to write, such
/// as the engine in the middle of a frame. Here a failure is kept instead, and nothing more is written: the program
/// asks <see cref="ThrowIfFailed"/> when it can end. Each line goes out in one call of <c>write</c>, at the
/// descriptor's own position, which standard output and standard error share when they go to one file.
/// </remarks>
internal sealed partial class OutputLines : TextWriter
{
    private const int Interrupted = 4;
    private const int BadDescriptor = 9;
    private const int WouldBlock = 11;
    private const int BrokenPipe = 32;

    private const short WritablePoll = 4;

    private const PosixSignal FileSizeLimitSignal = (PosixSignal)25;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private static PosixSignalRegistration? fileSizeLimit;

    private readonly int descriptor;
    private readonly bool isOpen;
    private readonly StringBuilder line = new();
    private int failure;

    /// <param name="descriptor">1 or 2.</param>
    private OutputLines(int descriptor)
    {
        this.descriptor = descriptor;
        // Without one, the number may since have been given to a file of the runtime's own.
        isOpen = StandardInput.IsInheritedDescriptor(descriptor);
        NewLine = "\n";
    }

    /// <summary>Standard output, which carries the notifications and the help.</summary>
    public static OutputLines Output { get; } = new(1);

    /// <summary>
    /// Standard error, which carries the messages and the log. A log that cannot be written is no reason to stop the
    /// work, so its failures are never asked about.
    /// </summary>
    public static OutputLines Error { get; } = new(2);

    /// <summary>Whether the program was started with standard output open.</summary>
    public static bool HasOutput => Output.isOpen;

    public override Encoding Encoding => Utf8;

    /// <summary>
    /// Has the console write through these, for the program and every library in it. A write past the limit on the size
    /// of files, here or to a screenshot, then fails as a full disk does, where its signal would end the program.
    /// </summary>
    public static void Install()
    {
        Console.SetOut(Output);
        Console.SetError(Error);
        if (!OperatingSystem.IsWindows())
            fileSizeLimit ??= PosixSignalRegistration.Create(FileSizeLimitSignal, context => context.Cancel = true);
    }

    /// <exception cref="EndException">The reader of the pipe has gone: the program ends without a word.</exception>
    /// <exception cref="UsageException">Something else could not be written, and why.</exception>
    public void ThrowIfFailed()
    {
        switch (Volatile.Read(ref failure))
        {
            case 0:
                return;
            case BrokenPipe:
                throw EndException.ReaderGone();
            case BadDescriptor:
                throw new UsageException($"Cannot write to {Name}: it is closed, or open for reading only.");
            case var errno:
                throw new UsageException($"Cannot write to {Name}: {Marshal.GetPInvokeErrorMessage(errno)}.");
        }
    }

    public override void Write(char value)
    {
        lock (line)
        {
            line.Append(value);
            if (value == '\n')
                Send(line);
        }
    }

    public override void Write(string? value) => Write(value.AsSpan());

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(ReadOnlySpan<char> buffer)
    {
        lock (line)
        {
            foreach (char c in buffer)
            {
                line.Append(c);
                if (c == '\n')
                    Send(line);
            }
        }
    }

    /// <summary>Writes what is left of a line that has not ended.</summary>
    public override void Flush()
    {
        lock (line)
        {
            if (line.Length > 0)
                Send(line);
        }
    }

    private string Name => descriptor == 1 ? "standard output" : "standard error";

    // The direction controls, the byte-order mark and the joiners are formats; a character outside the first plane,
    // such as a tag, is judged whole, and half of one alone is escaped.
    private static bool IsEscaped(Rune c) => c.Value != '\n' && Rune.GetUnicodeCategory(c) is
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
        or UnicodeCategory.ParagraphSeparator;

    /// <summary>The line as it is written, with what <see cref="IsEscaped"/> tells escaped.</summary>
    private static string Escaped(StringBuilder text)
    {
        string line = text.ToString();
        var escaped = new StringBuilder(line.Length);
        for (int index = 0; index < line.Length;)
        {
            if (Rune.DecodeFromUtf16(line.AsSpan(index), out var c, out int length) != OperationStatus.Done)
                c = new Rune(0xFFFD);
            if (IsEscaped(c) || c.Value == 0xFFFD && line[index] != '\uFFFD')
                escaped.Append($"\\x{(length == 1 ? line[index] : c.Value):X2}");
            else
                escaped.Append(line, index, length);
            index += length;
        }

        return escaped.ToString();
    }

    private void Send(StringBuilder text)
    {
        byte[] bytes = Utf8.GetBytes(Escaped(text));
        text.Clear();
        if (failure != 0)
            return;

        int errno = isOpen ? WriteAll(bytes) : BadDescriptor;
        Volatile.Write(ref failure, errno);
    }

    /// <returns>0, or the number of the error that ended the writing.</returns>
    private unsafe int WriteAll(ReadOnlySpan<byte> bytes)
    {
        fixed (byte* start = bytes)
        {
            for (int written = 0; written < bytes.Length;)
            {
                nint count = WriteBytes(descriptor, start + written, bytes.Length - written);
                int errno = count < 0 ? Marshal.GetLastPInvokeError() : 0;
                if (count >= 0)
                    written += (int)count;
                else if (errno == WouldBlock)
                    WaitUntilWritable();
                else if (errno != Interrupted)
                    return errno;
            }
        }

        return 0;
    }

    // A descriptor that another program has made non-blocking is written as soon as it takes more.
    private unsafe void WaitUntilWritable()
    {
        var request = new PollRequest { Descriptor = descriptor, Events = WritablePoll };
        _ = Poll(&request, 1, -1);
    }

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static unsafe partial nint WriteBytes(int descriptor, byte* bytes, nint count);

    [LibraryImport("libc", EntryPoint = "poll", SetLastError = true)]
    private static unsafe partial int Poll(PollRequest* requests, nuint count, int milliseconds);

    [StructLayout(LayoutKind.Sequential)]
    private struct PollRequest
    {
        public int Descriptor;
        public short Events;
        public short ReturnedEvents;
    }
}
