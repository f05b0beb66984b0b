/*
 * Compiles and runs the C# blocks of the documentation, or compares them with the source where
 * they only quote it. DocBlock finds a block by name, SampleProgram compiles it with the names and
 * types of the variables it expects, and SampleSurroundings supplies their values before it runs.
 * Blocks that open their own window go through Offscreen, while others work on a Stage that the
 * test prepares and inspects afterwards. Samples that only compute hand their results back through
 * a list or a delegate.
 */
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using qrl;
using SDL;
using static SDL.SDL3;

namespace Rivelle.Tests.Docs;

/// <summary>
/// Every C# block of the README and the docs, compiled as the page holds it and run against the real SDK, offscreen:
/// a sample that drifts from the SDK fails here. The two blocks that show the SDK's own source, rather than code for an
/// application, are checked against the source.
/// </summary>
public sealed class DocSampleTests
{
    /// <summary>
    /// The number counts a page's C# blocks from 1. A block added to or removed from the docs fails
    /// the first test until this list is changed, and inserting one renumbers those after it.
    /// </summary>
    private static readonly string[] Tested =
    [
        "README.md#1", "docs/engine.md#1", "docs/commands.md#1", "docs/commands.md#2", "docs/commands.md#3",
        "docs/analyses.md#1", "docs/tracking.md#1", "docs/face-model.md#1", "docs/native-libraries.md#1",
        "docs/extending.md#1",
    ];

    private static Picture Face { get; } = Pictures.HeadShot(240);

    [Fact]
    public void Every_csharp_block_of_the_docs_is_tested_here() =>
        Assert.Equal(
            Tested.Order(StringComparer.Ordinal),
            DocBlock.All.Select(block => block.Name).Order(StringComparer.Ordinal));

    [Fact]
    public void Embedding_program_of_the_readme_runs_and_says_in_one_line_that_offscreen_nobody_sees_it()
    {
        var program = new SampleProgram(DocBlock.Named("README.md#1"), new Dictionary<string, string>());
        using var told = new StringWriter();
        var standardError = Console.Error;
        // Console.Error is shared by the whole process, so the finally block has to put it back
        // even if the program throws.
        Console.SetError(told);
        int exitCode;
        try
        {
            exitCode = Offscreen(program.Run);
        }
        finally
        {
            Console.SetError(standardError);
        }

        Assert.Equal(1, exitCode);
        Assert.Equal(
            "Offscreen, nobody can see the window: run this on a display, or under xvfb-run.\n", told.ToString());
    }

    [Fact]
    public void Engine_sample_draws_frames_until_its_window_is_asked_to_close()
    {
        var program = new SampleProgram(DocBlock.Named("docs/engine.md#1"), new Dictionary<string, string>());
        using var ran = new CancellationTokenSource();
        // Started before the program, because Run returns only once the window has been asked to
        // close.
        var closing = CloseTheNextWindow(ran.Token);

        int exitCode;
        try
        {
            exitCode = Offscreen(program.Run);
        }
        finally
        {
            // Releases the closing thread if the program ended or threw before it started SDL's
            // video.
            ran.Cancel();
        }

        Assert.Equal(0, exitCode);
        Assert.True(closing.Join(TimeSpan.FromMinutes(1)));
        // The program must also have taken its scene down, leaving none current for later tests.
        Assert.Throws<InvalidOperationException>(() => Engine.Scene.Current);
    }

    [Fact]
    public void Command_sample_displays_the_effect()
    {
        using var data = GreenLipstick.CreateDataFolder();
        using var stage = new Stage(Face.Width, Face.Height, settings => settings with
        {
            PersistentDataDirectory = data.FullName,
        });
        stage.Show(Face);
        stage.Send("CreateWithFeature", GreenLipstick.Json);
        // The create is carried out in this frame. Its notification carries the effect's JSON,
        // which the sample then gets as effectJson.
        stage.Scene.RunFrame();
        string effect = stage.Notifications.Take().Single(heard => heard.Name == "OnEffectCreated").Text;

        Run("docs/commands.md#1", ("scene", "Rivelle.Engine.Scene", stage.Scene), ("effectJson", "string", effect));

        stage.RenderFrame().ShouldHaveLipsOf(Rgba.Green);
    }

    [Fact]
    public void Notification_sample_registers_the_handler_that_hears_the_start()
    {
        using var stage = new Stage();
        var handler = new NotificationRecorder();

        Run("docs/commands.md#2", ("scene", "Rivelle.Engine.Scene", stage.Scene), ("handler", "object", handler));
        // The first frame comes after the sample has registered its handler, so OnStart goes there
        // and the stage's own recorder stays empty.
        stage.RenderFrame();

        Assert.Equal([("OnStart", "")], handler.Take());
        Assert.Empty(stage.Notifications.Take());
    }

    [Fact]
    public void Managed_api_sample_puts_the_first_template_on_the_face()
    {
        using var stage = new Stage(Face.Width, Face.Height);

        Run("docs/commands.md#3", ("scene", "Rivelle.Engine.Scene", stage.Scene));
        using (var image = Face.ToImage())
            SDKProvider.GetProvider().GetFrameProvider().AddFrame(image);

        // The stage is as large as the picture, so without makeup the frame would match it within
        // the tolerance.
        Assert.NotEmpty(stage.RenderFrame().PositionsThatDifferFrom(Face, tolerance: 8));
    }

    [Fact]
    public void Analysis_sample_shows_the_skin_tone_of_the_portrait()
    {
        List<(MonkScale Shade, float Decimal)> shown = [];
        using var image = Pictures.Portrait.ToImage();

        Run(
            "docs/analyses.md#1",
            ("configurationFile", "string", Product.TrackerConfiguration),
            ("image", "Pixara.Image", image),
            ("Show", "System.Action<qrl.MonkScale, float>", (MonkScale shade, float tone) => shown.Add((shade, tone))));

        var (shade, value) = Assert.Single(shown);
        Assert.InRange(value, 1, 10);
        // The shade is the decimal value rounded to a whole number, so 4.6 goes with shade 5.
        Assert.Equal((int)MathF.Round(value), (int)shade);
    }

    [Fact]
    public void Tracking_sample_finds_the_face_of_the_portrait()
    {
        List<object?> outcome = [];
        using var image = Pictures.Portrait.ToImage();

        Run(
            "docs/tracking.md#1",
            "outcome.Add(result.status);",
            ("configurationFile", "string", Product.TrackerConfiguration),
            ("image", "Pixara.Image", image),
            ("outcome", "System.Collections.Generic.List<object?>", outcome));

        Assert.Equal([TrackStatus.ok], outcome);
    }

    [Fact]
    public void Face_model_sample_finds_texture_coordinates_on_the_face()
    {
        List<object?> outcome = [];

        Run(
            "docs/face-model.md#1",
            "outcome.Add(lipCorner); outcome.Add(cheek);",
            ("packedAssets", "string", Product.PathOf("../downloads/face_mesh_solution_packed_assets.data")),
            ("outcome", "System.Collections.Generic.List<object?>", outcome));

        Assert.All(outcome.Cast<System.Numerics.Vector2>(), point =>
        {
            Assert.InRange(point.X, 0, 1);
            Assert.InRange(point.Y, 0, 1);
        });
        // Needed because Assert.All also passes on an empty list.
        Assert.Equal(2, outcome.Count);
    }

    [Fact]
    public void Source_that_the_native_libraries_page_shows_is_in_the_repository_as_shown()
    {
        string[] sources =
        [
            .. new[] { "src", "native" }.SelectMany(folder => Directory
                .EnumerateFiles(Path.Combine(DocBlock.Repository, folder), "*.cs", SearchOption.AllDirectories)
                .Select(File.ReadAllText)),
        ];

        // Lines are compared one at a time without their indentation, and blank lines and comments
        // are skipped. A changed line is noticed, but a changed order of lines is not.
        var shown = DocBlock.Named("docs/native-libraries.md#1").Code.Split('\n')
            .Select(line => line.Trim())
            .Where(line => line.Length > 0 && !line.StartsWith("//", StringComparison.Ordinal));

        Assert.All(shown, line => Assert.Contains(sources, source => source.Contains(line, StringComparison.Ordinal)));
    }

    [Fact]
    public void Cameras_that_the_extending_page_adds_are_entries_of_the_lists_that_it_names()
    {
        var block = DocBlock.Named("docs/extending.md#1").Code;
        // A comment line such as "// In Name:" yields "Name", which must be a public property of
        // ReferenceCameras.
        var lists = block.Split('\n').Where(line => line.StartsWith("// In ", StringComparison.Ordinal))
            .Select(line => line["// In ".Length..].TrimEnd(':'));
        // The block holds only list entries, which do not parse by themselves. In square brackets
        // they form a collection expression, and the comments between them are ignored.
        var entries = (CollectionExpressionSyntax)SyntaxFactory.ParseExpression($"[{block}]");

        Assert.Empty(entries.GetDiagnostics());
        Assert.All(lists, list => Assert.NotNull(typeof(ReferenceCameras).GetProperty(list)));
        Assert.All(entries.Elements, entry =>
        {
            // Each entry has to be a target-typed new(...) whose arguments are a name, a colour
            // and then any number of keys. The name and keys must be literals, and the colour a
            // bare member name of ClearColors, such as Black.
            var creation = Assert.IsType<ImplicitObjectCreationExpressionSyntax>(
                Assert.IsType<ExpressionElementSyntax>(entry).Expression);
            var (name, colour, keys) = (
                creation.ArgumentList.Arguments[0].Expression,
                creation.ArgumentList.Arguments[1].Expression,
                creation.ArgumentList.Arguments.Skip(2).Select(argument => argument.Expression));
            Assert.All([name, .. keys], text => Assert.IsType<LiteralExpressionSyntax>(text));
            Assert.NotEmpty(typeof(ClearColors).GetMember(colour.ToString()));
        });
    }

    private static void Run(string block, params (string Name, string Type, object? Value)[] given) =>
        Run(block, "", given);

    /// <summary>
    /// The types are needed to compile the block and the values to run it, so the two are split
    /// from the same tuples. Names must be unique, as ToDictionary throws on a duplicate. The
    /// program has to return 0.
    /// </summary>
    private static void Run(string block, string epilogue, params (string Name, string Type, object? Value)[] given)
    {
        var program = new SampleProgram(
            DocBlock.Named(block), given.ToDictionary(name => name.Name, name => name.Type), epilogue);
        SampleSurroundings.Give(given.ToDictionary(name => name.Name, name => name.Value));
        Assert.Equal(0, program.Run());
    }

    /// <summary>Has the window that the program opens use SDL's offscreen driver, as SDL_VIDEO_DRIVER would.</summary>
    private static int Offscreen(Func<int> program)
    {
        // Override priority makes the hint win over an environment variable. Resetting it
        // afterwards lets later windows choose their driver as before.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        try
        {
            return program();
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }
    }

    /// <summary>
    /// Asks to close the next window once it is open, as a user would, from another thread; or gives up once the
    /// program has ended without one, so that the request cannot close a later test's window.
    /// </summary>
    private static unsafe Thread CloseTheNextWindow(CancellationToken ended)
    {
        var closer = new Thread(() =>
        {
            while (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0)
            {
                // Waits 10 ms between polls, and returns true as soon as the token is cancelled.
                if (ended.WaitHandle.WaitOne(10))
                    return;
            }

            var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
            // SDL copies the event into its queue, so a pointer to a local variable is enough.
            SDL_PushEvent(&quit);
        });
        // A background thread cannot keep the test process alive.
        closer.IsBackground = true;
        closer.Start();
        return closer;
    }
}
