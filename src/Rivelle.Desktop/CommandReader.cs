using Rivelle.Engine;

namespace Rivelle.Desktop;

/// <summary>Passes lines such as <c>Display {"id":7}</c> to the SDK, from a thread of its own.</summary>
internal sealed class CommandReader(HostBridge bridge)
{
    private Task? reading;
    private volatile int sentCount;

    /// <summary>How many commands have been sent so far.</summary>
    public int SentCount => sentCount;

    /// <summary>Whether the input has ended and all its commands have been sent.</summary>
    public bool HasEnded => reading is { IsCompleted: true };

    public void Start(TextReader input) =>
        reading = Task.Factory.StartNew(() => SendAll(input), TaskCreationOptions.LongRunning);

    private void SendAll(TextReader input)
    {
        while (input.ReadLine() is { } line)
        {
            if (line.Split([' ', '\t'], 2, StringSplitOptions.RemoveEmptyEntries) is not [var name, .. var text])
                continue;

            bridge.Send(ReceiverOf(name), name, string.Concat(text));
            sentCount++;
        }
    }

    private static string ReceiverOf(string command) =>
        command == nameof(GameLoop.SetMeshGeneratorPointer) ? SceneNames.GameLoop : SceneNames.EffectControllerAdapter;
}
