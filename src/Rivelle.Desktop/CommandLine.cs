using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;

namespace Rivelle.Desktop;

/// <summary>The program's options, their help and their checks.</summary>
internal static class CommandLine
{
    private const int LongestWindowSide = 8192;

    private static readonly Option<string> Camera = new("--camera")
    {
        HelpName = "SOURCE",
        Description = "A picture, a YUV4MPEG2 video (a file, looped, or a pipe), webcam or webcam:N. "
            + "Default: the sample portrait.",
    };

    private static readonly Option<Size?> WindowSize = new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size. Default: the source's, fitted to the desktop.",
        CustomParser = ParseSize,
    };

    private static readonly Option<string[]> Wear = new("--wear")
    {
        HelpName = "WHAT",
        Description = "A template's NAME or NAME+FINISH, a FILE.json with one feature template, or none. "
            + "May be repeated. Default: an everyday look.",
    };

    private static readonly Option<bool> Commands = new("--commands")
    {
        Description = "Read commands from standard input until it ends, and print the notifications.",
    };

    private static readonly Option<int?> Frames = new("--frames")
    {
        HelpName = "N",
        Description = "End after N frames.",
        CustomParser = ParseFrames,
    };

    private static readonly Option<string> Screenshot = new("--screenshot")
    {
        HelpName = "F.png",
        Description = "Save the last frame.",
    };

    private static readonly Option<string> Data = new("--data")
    {
        HelpName = "DIR",
        Description = "The folder that holds Textures/. Default: data/ beside the program.",
    };

    /// <summary>The options to run with, or null when help was asked for and has been shown.</summary>
    public static Options? Parse(string[] arguments)
    {
        var command = new Command("rivelle", "Draws makeup over the camera image of a face.")
        {
            Camera, WindowSize, Wear, Commands, Frames, Screenshot, Data, new HelpOption(),
        };
        var result = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Action is HelpAction)
        {
            result.Invoke();
            Console.WriteLine(Keys.Help);
            OutputLines.Output.ThrowIfFailed();
            return null;
        }

        if (result.Errors is [var error, ..])
            throw new UsageException($"{error.Message} See --help.");

        // The parser tells of one only when the option is given once: given before, it keeps the earlier value.
        if (OptionWithoutValue(command, result.Tokens) is { } option)
            throw new UsageException($"Required argument missing for option: '{option}'. See --help.");

        string? camera = result.GetValue(Camera);
        bool commands = result.GetValue(Commands);
        if (commands && camera is not null && StandardInput.IsReadThrough(camera))
        {
            throw new UsageException($"--camera {camera} would read standard input, which --commands reads: "
                + "give the camera a file or a named pipe of its own.");
        }

        if (commands && !StandardInput.IsInherited)
            throw new UsageException("--commands reads standard input, but the program was started without one.");

        // The first notification would find it closed, and tell of it only once the first frame is drawn.
        if (commands && !OutputLines.HasOutput)
        {
            throw new UsageException(
                "--commands prints the notifications on standard output, but the program was started without one.");
        }

        // Else the camera would read whatever the runtime has since opened under standard input's number.
        if (camera is not null && StandardInput.IsReadThrough(camera) && !StandardInput.IsInherited)
        {
            throw new UsageException($"--camera {camera} reads standard input, but the program was started without "
                + "one: pipe the video in, or give the camera a file.");
        }

        if (result.GetValue(Screenshot) is { } screenshot)
            CheckScreenshotPlace(screenshot);

        return new Options(
            camera,
            result.GetValue(WindowSize),
            result.GetValue(Wear) ?? [],
            commands,
            result.GetValue(Frames),
            result.GetValue(Screenshot),
            result.GetValue(Data));
    }

    /// <summary>
    /// Makes sure that a screenshot can be saved there, before the frames that lead to it are drawn. It is not the
    /// screenshots' own: their class is an observer of the SDK, which the parser must not load, so that help is given
    /// on a program whose SDK is damaged.
    /// </summary>
    /// <exception cref="UsageException">It cannot: why.</exception>
    private static void CheckScreenshotPlace(string path)
    {
        try
        {
            WholeFile.CheckWritable(path);
        }
        catch (Exception error) when (UsageException.IsFileError(error))
        {
            throw new UsageException($"Cannot save a screenshot as '{path}': {error.Message.TrimEnd('.')}.");
        }
    }

    private static string? OptionWithoutValue(Command command, IReadOnlyList<Token> tokens) =>
        tokens.Where((token, index) => token.Type == TokenType.Option
                && (index + 1 == tokens.Count || tokens[index + 1].Type != TokenType.Argument)
                && command.Options.Any(option => option.Arity.MinimumNumberOfValues > 0
                    && (option.Name == token.Value || option.Aliases.Contains(token.Value))))
            .Select(token => token.Value)
            .FirstOrDefault();

    private static Size? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h)
            return new Size(w, h);

        argument.AddError($"'{text}' is not a size such as 640x480, with sides from 1 to {LongestWindowSide}.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out int side) && side is >= 1 and <= LongestWindowSide ? side : null;
    }

    private static int? ParseFrames(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (int.TryParse(text, out int frames) && frames >= 1)
            return frames;

        argument.AddError($"'{text}' is not a number of frames from 1 upwards.");
        return null;
    }
}
