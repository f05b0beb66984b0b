/*
 * Runs the built program from end to end and judges it from outside: by its exit code, the lines
 * on its two outputs and the screenshot it saves. A test first lays its files in a temporary
 * folder, then starts a `HostProcess` there, may talk to it through pipes, and collects the
 * results with `Finish` or `FinishByItself`. The screenshot is looked at after that, as the
 * program may still be writing it before. Runs that must succeed in silence go through
 * `RunQuietly`; refused input must give one error line and exit code 2.
 */
using System.Numerics;
using System.Text;
using Pixara;

namespace Rivelle.Desktop.Tests;

public sealed class HostTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case of a test, so no case sees the files
    /// or screenshots of another.
    /// </summary>
    private readonly TemporaryFolder folder = GreenLipstick.CreateDataFolder();

    /// <summary>
    /// Relative names such as `green.json` and `--data .` in the arguments work because the
    /// program's working directory is this folder.
    /// </summary>
    public HostTests() => File.WriteAllText(folder.PathOf("green.json"), GreenLipstick.Json);

    /// <summary>
    /// Loads the file anew at each use, so it must be used after the program has ended, and a run
    /// has to save as `shot.png` to be seen here.
    /// </summary>
    private Picture Screenshot => Picture.Load(folder.PathOf("shot.png"));

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task First_frame_shows_the_sample_head_shot_in_makeup()
    {
        await RunQuietly("--size 300x300 --data . --wear green.json --frames 1 --screenshot shot.png");

        Screenshot.ShouldHaveLipsOf(Rgba.Green);
        // The picture worn on is compared with the plain head shot at the same size, so the
        // tolerance and the share of outliers have to leave room for the makeup.
        Screenshot.ShouldResemble(Pictures.HeadShot(300), tolerance: 25, outliers: 0.02);
    }

    /// <summary>
    /// Two runs that differ in `--wear none` alone must give different pictures, which shows that
    /// leaving the option out is not the same as asking for no makeup. Both have the same size, so
    /// that they can be compared position by position.
    /// </summary>
    [Fact]
    public async Task Everyday_look_is_worn_unless_none_is_asked_for()
    {
        await RunQuietly("--size 240x240 --wear none --frames 1 --screenshot bare.png");
        await RunQuietly("--size 240x240 --frames 1 --screenshot shot.png");

        Assert.NotEmpty(Screenshot.PositionsThatDifferFrom(Picture.Load(folder.PathOf("bare.png")), tolerance: 10));
    }

    /// <summary>
    /// Without `--size` the window takes the picture's own size, here an odd 65 by 49. The other
    /// cases shrink the picture but keep its proportions, 2400:1200 as 64:32 and 6000:4000 as
    /// 60:40, so the four corners must end up in the corners of the window.
    /// </summary>
    [Theory]
    [InlineData(65, 49, "", 65, 49)]
    [InlineData(2400, 1200, "--size 64x32", 64, 32)]
    [InlineData(6000, 4000, "--size 60x40", 60, 40)]
    public async Task Picture_is_shown_upright_at_the_windows_size(int width, int height, string size, int w, int h)
    {
        // The name has no extension, so the program can't tell from it what kind of file this is.
        Pictures.FourCorners(width, height).Save(folder.PathOf("picture"));

        await RunQuietly($"--camera picture {size} --frames 2 --screenshot shot.png");

        Screenshot.ShouldResemble(Pictures.FourCorners(w, h));
    }

    /// <summary>
    /// The angle says how far the stored pixels are turned from upright, and the program has to
    /// undo it: at -90 they lie a quarter turn anticlockwise, so it must turn them 90 degrees
    /// clockwise.
    /// </summary>
    [Theory]
    [InlineData("4D4D002A 00000008 0001 0112 0003 00000001 00060000 00000000", -90)]
    [InlineData("49492A00 08000000 0100 1201 0300 01000000 08000000 00000000", 90)]
    [InlineData("49492A00 08000000 0100 1201 0300 01000000 03000000 00000000", 180)]
    public async Task Photograph_is_turned_as_its_camera_noted(string exif, float storedDegreesClockwise)
    {
        var upright = Pictures.FourCorners(32, 32);
        // With y pointing down, a positive angle turns clockwise. The turn is about the centre,
        // (16, 16), and the picture is square, so a quarter turn fills the same 32 by 32 pixels
        // and nothing is cut off.
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(storedDegreesClockwise), upright.Size / 2);
        File.WriteAllBytes(folder.PathOf("photo"), Photograph.Of(upright.Transform(turn, 32, 32), exif).File);

        await RunQuietly("--camera photo --frames 1 --screenshot shot.png");

        Screenshot.ShouldResemble(upright, tolerance: 8);
    }

    [Fact]
    public async Task Video_starts_with_its_first_frame()
    {
        // `F1:10` is one frame in ten seconds. The white second frame would give itself away in
        // the screenshot if the program began anywhere but at the first.
        File.WriteAllBytes(folder.PathOf("video"), Video("F1:10", Pictures.FourCorners(), Pictures.Plain(Rgba.White)));

        await RunQuietly("--camera video --frames 1 --screenshot shot.png");

        Screenshot.ShouldResemble(Pictures.FourCorners(), tolerance: 4, outliers: 0.1);
    }

    [Fact]
    public async Task Full_range_video_keeps_its_colours()
    {
        // One pixel in 4:2:0 is three bytes: brightness 30 and two colour values of 128, which
        // mean no colour. In full range that is the grey 30. Read as limited range it would be
        // stretched to (30 - 16) × 255 / 219, about 16, and the check would fail.
        File.WriteAllBytes(folder.PathOf("video"), [.. "YUV4MPEG2 W1 H1 XCOLORRANGE=FULL\nFRAME\n"u8, 30, 128, 128]);

        await RunQuietly("--camera video --frames 1 --screenshot shot.png");

        Screenshot[0, 0].ShouldResemble(new Rgba(30, 30, 30));
    }

    /// <summary>
    /// `ending` is sent `times` over behind two intact frames, and `error` is part of the one
    /// message expected, or null where there must be none. Damage after intact frames is told but
    /// does not fail the run: the exit code is 0 in all cases.
    /// </summary>
    [Theory]
    [InlineData("", 1, null)]
    [InlineData("FRAME\ncut short", 1, "middle of a frame")]
    [InlineData("rubbish\n", 1, "what follows frame 2 does not begin with \"FRAME\"")]
    // As when the frames are larger than the header says: no line ends for longer than any header would run.
    [InlineData("rubbish", 200, "what follows frame 2 does not begin with \"FRAME\"")]
    public async Task Piped_video_plays_on_and_its_last_intact_frame_stays(string ending, int times, string? error)
    {
        var face = Pictures.HeadShot(241);
        // The white frame comes first and the face last, so green lips in the screenshot prove
        // that playing went on to the second frame. The 30 frames asked for below outnumber the
        // two in the video, so the last one has to stay on show.
        var video = Video("F120:1", Pictures.Plain(Rgba.White, face.Width, face.Height), face);
        using var host = Start("--camera /dev/stdin --data . --wear green.json --frames 30 --screenshot shot.png");

        byte[] rest = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat(ending, times)));
        // Goes to the stream beneath the text writer, as the video is bytes that must not be
        // encoded as text.
        host.Input.BaseStream.Write([.. video, .. rest]);
        var (exitCode, _, errors) = await host.Finish();

        Assert.Equal(0, exitCode);
        if (error is null)
            Assert.Empty(errors);
        else
            Assert.Contains(error, Assert.Single(errors));
        Screenshot.ShouldHaveLipsOf(Rgba.Green);
    }

    [Fact]
    public async Task Pipe_that_has_sent_nothing_yet_is_told_to_be_waited_for_and_then_shown()
    {
        using var host = Start("--camera /dev/stdin --wear none --frames 2 --screenshot shot.png");

        // Reading this line before anything is sent proves that the message comes during the
        // silence. It also takes the line out of the queue, so that `errors` below must be empty.
        Assert.Contains("Waiting for the first frame from '/dev/stdin'", await host.ReadErrorLine());
        host.Input.BaseStream.Write(Video("F30:1", Pictures.FourCorners()));
        var (exitCode, output, errors) = await host.Finish();

        Assert.Equal(0, exitCode);
        Assert.Empty(errors.Concat(output));
        Screenshot.ShouldResemble(Pictures.FourCorners(), tolerance: 4, outliers: 0.1);
    }

    /// <summary>
    /// A picture that is still coming is not taken for a silent pipe, however long it takes in all: it is sent in
    /// pieces over longer than the program waits before it tells of a silence, with no silence as long.
    /// </summary>
    [Fact]
    public async Task Pipe_that_sends_its_picture_slowly_is_not_told_to_be_waited_for()
    {
        byte[] picture = Pictures.FourCorners().ToPng();
        using var host = Start("--camera /dev/stdin --wear none --frames 2 --screenshot shot.png");

        // Rounding the length of a piece up gives nine pieces at most: 1000 bytes make eight of
        // 112 and one of 104. With half a second after each, nine pieces take 4.5 seconds.
        foreach (byte[] piece in picture.Chunk(picture.Length / 9 + 1))
        {
            await host.Input.BaseStream.WriteAsync(piece);
            await host.Input.BaseStream.FlushAsync();
            await Task.Delay(TimeSpan.FromSeconds(0.5));
        }

        var (exitCode, output, errors) = await host.Finish();

        Assert.Equal(0, exitCode);
        Assert.Empty(errors.Concat(output));
        Screenshot.ShouldResemble(Pictures.FourCorners());
    }

    /// <summary>
    /// The answers are read between the commands, which shows that each comes while the input is
    /// still open and not just at its end. There is no `--frames`: the program ends when its input
    /// does, and saves the screenshot then.
    /// </summary>
    [Fact]
    public async Task Commands_are_answered_line_by_line_and_take_effect_before_the_end()
    {
        using var host = Start("--commands --size 240x240 --data . --wear green.json --screenshot shot.png");
        Assert.Equal("OnStart", await host.ReadLine());
        // The empty line must get neither an answer nor an error: the next line read is the one
        // for `CreateWithFeature`.
        host.Input.WriteLine($"Clear\n\nCreateWithFeature {GreenLipstick.Json}");
        Assert.Equal("OnClear", await host.ReadLine());
        // Splits at the first blank alone, so that `created[1]` is all that follows the
        // notification's name and can be handed back with `Display`.
        string[] created = (await host.ReadLine())!.Split(' ', 2);
        Assert.Equal("OnEffectCreated", created[0]);

        // Three faulty lines make the three errors expected below, and must not keep `Display`
        // from being carried out. That last line has no line end: closing the input in `Finish`
        // has to complete it.
        host.Input.Write($"Nonsense\nHide {{\nSetMeshGeneratorPointer 8\nDisplay {created[1]}");
        var (exitCode, output, errors) = await host.Finish();

        Assert.Equal((0, 3), (exitCode, errors.Length));
        Assert.Equal([$"OnEffectDisplayed {created[1]}"], output);
        Screenshot.ShouldHaveLipsOf(Rgba.Green);
    }

    /// <summary>
    /// In the shell, `&lt;&amp;-` starts the program with standard input closed, and `0&gt;` opens
    /// it for writing. The same closed input is reached by the camera under three names, one of
    /// them the link `input` made below.
    /// </summary>
    [Theory]
    [InlineData("--commands", "{0} < Textures", "Is a directory")]
    [InlineData("--commands", "{0} < /dev/zero", "Line 1 is longer than 65,536 bytes")]
    [InlineData("--commands", "{0} < long.txt", "Line 2 is longer than 65,536 bytes")]
    [InlineData("--commands", "{0} < binary.txt", "Line 2 is not UTF-8 text")]
    [InlineData("--commands", "{0} <&-", "started without one")]
    [InlineData("--commands", "{0} 0> written.txt", "standard input is not open for reading")]
    [InlineData("--camera /dev/stdin", "{0} <&-", "started without one")]
    [InlineData("--camera /dev/fd/0", "{0} <&-", "started without one")]
    [InlineData("--camera input", "{0} <&-", "started without one")]
    [InlineData("--camera /dev/stdin", "{0} < Textures", "It is a folder")]
    public async Task Standard_input_that_cannot_be_read_gets_one_line_and_exit_code_2(
        string reader, string feed, string hint)
    {
        Directory.CreateDirectory(folder.PathOf("Textures"));
        File.CreateSymbolicLink(folder.PathOf("input"), "/dev/stdin");
        // The second line has 65,542 bytes with its command, over the limit of 65,536, while the
        // first is good: the message has to count lines rather than name the first.
        File.WriteAllText(folder.PathOf("long.txt"), $"Clear\nClear {new string('x', 65_536)}\nClear\n");
        // The é in the text literal is valid UTF-8 of two bytes. The lone 0xE9 after it begins a
        // longer sequence that the line end breaks off, so the second line alone is bad.
        File.WriteAllBytes(folder.PathOf("binary.txt"), [.. "Clear\nClear \u00e9"u8, 0xE9, .. "\nClear\n"u8]);
        using var host = new HostProcess(folder, $"{reader} --wear none --size 64x64", feed: feed);

        // Waits for the program before closing the test's pipe, so a program that went on waiting
        // for input would miss the deadline.
        var (exitCode, _, errors) = await host.FinishByItself();

        Assert.Contains(hint, Assert.Single(errors));
        Assert.Equal(2, exitCode);
    }

    [Fact]
    public async Task Terminal_that_hangs_up_halfway_gets_one_line_and_exit_code_2_after_the_commands_before()
    {
        using var terminal = new PseudoTerminal();
        // The doubled braces leave `{0}` in the text, for `HostProcess` to put the program in its
        // place.
        string feed = $"{{0}} < {terminal.Path}";
        using var host = new HostProcess(folder, "--commands --wear none --size 64x64", feed: feed);
        Assert.Equal("OnStart", await host.ReadLine());

        terminal.Type("Clear\n");
        // The answer is awaited before hanging up, so that the command has surely been read and
        // the failure falls between lines.
        Assert.Equal("OnClear", await host.ReadLine());
        terminal.HangUp();
        var (exitCode, output, errors) = await host.FinishByItself();

        Assert.Contains("Input/output error", Assert.Single(errors));
        Assert.Empty(output);
        Assert.Equal(2, exitCode);
    }

    /// <summary>
    /// A mark left on the first line or a carriage return left on either would make an unknown
    /// command of `Clear`; two answers and no errors show that both are dropped.
    /// </summary>
    [Fact]
    public async Task Commands_may_come_from_a_file_saved_with_a_byte_order_mark_and_carriage_returns()
    {
        File.WriteAllBytes(folder.PathOf("commands.txt"), [.. "\uFEFFClear\r\nClear\r\n"u8]);
        using var host = new HostProcess(folder, "--commands --wear none --size 64x64", feed: "{0} < commands.txt");

        var (exitCode, output, errors) = await host.FinishByItself();

        Assert.Equal((0, 0), (exitCode, errors.Length));
        Assert.Equal(["OnStart", "OnClear", "OnClear"], output);
    }

    /// <summary>
    /// With the bare `{0}` standard input is the test's own pipe, open and silent, as
    /// `FinishByItself` closes it after the program has ended. The program must get through its
    /// frames in both cases, neither held up by a read nor swamped by commands.
    /// </summary>
    [Theory]
    [InlineData("yes Clear 2> /dev/null | {0}")]
    [InlineData("{0}")]
    public async Task Flood_of_commands_or_a_pipe_that_sends_none_keeps_the_frames_at_their_pace(string feed)
    {
        const int frames = 20, commandsPerFrame = 64;
        using var host = new HostProcess(folder, $"--commands --wear none --size 64x64 --frames {frames}", feed: feed);

        var (exitCode, output, errors) = await host.FinishByItself();

        Assert.Equal((0, 0), (exitCode, errors.Length));
        Assert.Equal("OnStart", output[0]);
        // The first line is `OnStart`, so the rest are answers to commands: at most 20 × 64 =
        // 1280. The flood must get at least one through; the silent pipe may have none.
        Assert.InRange(output.Length - 1, feed == "{0}" ? 0 : 1, frames * commandsPerFrame);
    }

    [Theory]
    [InlineData("/dev/stdin")]
    [InlineData("/proc/self/fd/0")]
    [InlineData("/dev/fd/0")]
    [InlineData("input")]
    public async Task Camera_cannot_read_the_standard_input_that_the_commands_read(string camera)
    {
        // The link leads through `/proc/self`, which means whichever process opens it, so in the
        // program it is the program's own standard input.
        File.CreateSymbolicLink(folder.PathOf("input"), "/proc/self/fd/0");
        using var host = Start($"--commands --camera {camera} --frames 2");

        var (exitCode, output, errors) = await host.Finish();

        Assert.Contains("--commands", Assert.Single(errors));
        // Not even `OnStart` may appear: the clash has to be found before the commands begin.
        Assert.Empty(output);
        Assert.Equal(2, exitCode);
    }

    /// <summary>
    /// The second value is what `bad.json` holds. The file is laid in every case, but matters just
    /// where the arguments name it, as a camera picture or as a template to wear.
    /// </summary>
    [Theory]
    [InlineData("--camera missing.png", "", "missing.png")]
    [InlineData("--camera Textures", "", "'Textures': It is a folder")]
    [InlineData("--camera bad.json", "", "empty")]
    [InlineData("--camera bad.json", "BM and no more", "neither")]
    [InlineData("--camera bad.json", "YUV4MPEG2 W2 H2\n", "no frames")]
    [InlineData("--camera bad.json", "YUV4MPEG2 W2 H2\nFRAME\n12", "middle of a frame")]
    [InlineData("--camera bad.json", "YUV4MPEG2 W99999 H99999\nFRAME\n", "width and height")]
    [InlineData("--camera bad.json", "YUV4MPEG2 W1 H1 C444\nFRAME\n123", "4:2:0")]
    [InlineData("--camera webcam", "", "No webcam")]
    [InlineData("--camera webcam:front", "", "webcam:0")]
    [InlineData("--size 640", "", "640x480")]
    [InlineData("--size 0x480", "", "640x480")]
    [InlineData("--frames 0", "", "number of frames")]
    [InlineData("--wear Nonsense", "", "Known: ")]
    [InlineData("--wear green.json+Nonsense", "", "no finish 'Nonsense'")]
    [InlineData("--wear missing.json", "", "missing.json")]
    [InlineData("--wear bad.json", "{\"elements\": [", "bad.json")]
    [InlineData("--wear bad.json", "{}", "no feature template")]
    [InlineData("--wear bad.json", "{\"type\": \"lipstick\"}", "\"lipstick\" is none of Lipstick, Lipliner")]
    [InlineData("--wear bad.json", "{\"type\": \"Nonsense\"}", "\"Nonsense\" is none of Lipstick, Lipliner")]
    [InlineData("--frames 2 --frames", "", "missing for option: '--frames'")]
    [InlineData("--data missing", "", "missing")]
    [InlineData("--wear none --frames 300 --screenshot missing/shot.png", "", "There is no folder")]
    [InlineData("--wear none --frames 300 --screenshot \"\"", "", "It names no file")]
    [InlineData("--wear none --frames 300 --screenshot .", "", "It is a folder")]
    [InlineData("--wear none --frames 300 --screenshot /dev/stdout", "", "It is no file but a device, a pipe")]
    [InlineData("--nonsense", "", "--help")]
    public async Task Mistake_gets_one_clear_line_and_exit_code_2(string arguments, string badFile, string hint)
    {
        File.WriteAllText(folder.PathOf("bad.json"), badFile);
        using var host = Start(arguments);

        var (exitCode, output, errors) = await host.Finish();

        Assert.Contains(hint, Assert.Single(errors));
        Assert.Empty(output);
        Assert.Equal(2, exitCode);
    }

    /// <summary>
    /// A mask that would be read without end, waited for, read past what a picture may hold, or decoded larger than
    /// the GPU takes is told before the first frame, rather than logged in the middle of one.
    /// </summary>
    [Theory]
    [InlineData("device", "no file but a device")]
    [InlineData("pipe", "no file but a pipe")]
    [InlineData("empty", "empty")]
    [InlineData("too long", "256 MiB")]
    [InlineData("too large", "23000 × 23000 is too large")]
    public async Task Mask_that_is_no_picture_file_is_refused_in_one_line_and_exit_code_2(string kind, string hint)
    {
        string mask = folder.PathOf("Textures/Area/Lipstick/Lips");
        // The limit is taken from the engine itself, so the file that is too long stays one byte
        // over it if the limit changes.
        LayUnreadable(mask, kind, Rivelle.Engine.PictureFile.LongestLength);

        using var host = Start("--data . --wear green.json --frames 1");

        var (exitCode, output, errors) = await host.Finish();

        Assert.Contains(mask, Assert.Single(errors));
        Assert.Contains(hint, errors[0]);
        Assert.Empty(output);
        Assert.Equal(2, exitCode);
    }

    /// <summary>
    /// Unlike for a mask, the limit here is written out: `1 &lt;&lt; 20` is 1,048,576 bytes, and
    /// the file that is too long has one more.
    /// </summary>
    [Theory]
    [InlineData("device", "no file but a device")]
    [InlineData("pipe", "no file but a pipe")]
    [InlineData("folder", "It is a folder")]
    [InlineData("too long", "more than 1 MiB")]
    public async Task Wear_file_that_no_template_can_be_read_from_is_refused_in_one_line_and_exit_code_2(
        string kind, string hint)
    {
        string file = folder.PathOf("look.json");
        LayUnreadable(file, kind, longest: 1 << 20);

        using var host = Start("--wear look.json --frames 1");

        var (exitCode, output, errors) = await host.Finish();

        Assert.Contains("Cannot wear 'look.json': ", Assert.Single(errors));
        Assert.Contains(hint, errors[0]);
        Assert.Empty(output);
        Assert.Equal(2, exitCode);
    }

    /// <summary>
    /// What cannot be shown is told from its first bytes or its header, before the stream is read to its end or memory
    /// is set aside for the pixels that it declares; and no more than a picture may hold is read of one that goes on.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero", "YUV4MPEG2")]
    [InlineData("raw video", "yuv4mpegpipe")]
    [InlineData("endless picture", "256 MiB")]
    [InlineData("23000 × 23000 BMP header", "23000 × 23000 is too large")]
    [InlineData("23000 × 23000 GIF header", "23000 × 23000 is too large")]
    [InlineData("BMP header", "before its first row")]
    [InlineData("lossless JPEG", "lossless JPEG, which is not read here")]
    public async Task Camera_input_that_cannot_be_shown_is_refused_in_one_line(string input, string hint)
    {
        // `Start` is how the input begins. `Repeated` is what follows it without end, or null
        // where the input is complete in a file.
        var face = Pictures.HeadShot(64);
        (byte[] Start, byte[]? Repeated) stream = input switch
        {
            "/dev/zero" => ([], null),
            // As a video converter sends it when asked for no container: frame after frame of bare pixels.
            "raw video" => (face.Bytes.ToArray(), face.Bytes.ToArray()),
            "endless picture" => (face.ToPng(), new byte[1 << 20]),
            "23000 × 23000 BMP header" => (PictureFiles.BmpHeader(23000, 23000), null),
            "23000 × 23000 GIF header" => (PictureFiles.GifHeader(23000, 23000), null),
            "BMP header" => (PictureFiles.BmpHeader(64, 64), null),
            _ => (PictureFiles.LosslessJpeg(face), null),
        };
        File.WriteAllBytes(folder.PathOf("picture"), stream.Start);
        // An endless input can't be laid in a file, so it is piped. For `raw video` the camera is
        // `/dev/stdin`, for `BMP header` the file `picture`, and `/dev/zero` is opened by its own
        // name.
        string camera = input == "/dev/zero" ? input : stream.Repeated is null ? "picture" : "/dev/stdin";
        using var host = Start($"--camera {camera} --wear none --frames 2");

        if (stream.Repeated is { } repeated)
        {
            var sending = SendUntilRefused(host.Input.BaseStream, stream.Start, repeated);
            // The sending stops when the program closes its end of the pipe. The deadline catches
            // a program that would read on for ever.
            await Deadline.Within(sending, "the program to stop reading its input");
        }

        var (exitCode, output, errors) = await host.Finish();

        Assert.Contains(hint, Assert.Single(errors));
        Assert.Empty(output);
        Assert.Equal(2, exitCode);
    }

    [Fact]
    public async Task Name_that_several_templates_share_is_refused_in_one_line_that_lists_them()
    {
        // Two names differ in case alone, and `TWIN` is written like neither, so both match
        // equally. The message must list them as the templates write them, each with its type, and
        // leave out `Single`.
        using var product = new ProductCopy("""
            {"repository": [{"name": "Twin", "type": "Lipstick"}, {"name": "Single", "type": "Lipstick"},
                            {"name": "twin", "type": "Eyeshadow"}]}
            """);
        using var host = new HostProcess(folder, "--wear TWIN --frames 1", product.Program);

        var (exitCode, output, errors) = await host.Finish();

        Assert.Contains("'TWIN': Twin (Lipstick), twin (Eyeshadow).", Assert.Single(errors));
        Assert.Empty(output);
        Assert.Equal(2, exitCode);
    }

    /// <summary>
    /// Makes an uncompressed YUV4MPEG2 stream: one header line, then for each frame the line
    /// `FRAME` and its planes in 4:2:0. A frame of 32 by 32 has 1024 + 256 + 256 = 1536 bytes after
    /// its line. The header takes its size from the first frame, so there must be at least one and
    /// all must be of that size.
    /// </summary>
    private static byte[] Video(string rate, params Picture[] frames) =>
    [
        .. Encoding.ASCII.GetBytes($"YUV4MPEG2 W{frames[0].Width} H{frames[0].Height} {rate} Ip C420jpeg\n"),
        .. frames.SelectMany(frame => frame.ToPlanes(EFormat.YUV420p).Prepend([.. "FRAME\n"u8])).SelectMany(x => x),
    ];

    /// <summary>Goes on sending until the program stops reading and its end of the pipe is closed.</summary>
    private static async Task SendUntilRefused(Stream input, byte[] start, byte[] repeated)
    {
        // The exception is the one way out of the loop: writing to a pipe whose reader has gone
        // fails with an `IOException`, which here is the success awaited.
        try
        {
            await input.WriteAsync(start);
            while (true)
                await input.WriteAsync(repeated);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Puts at the path what no file that is read whole can be taken from.</summary>
    /// <param name="longest">The most bytes that such a file may hold.</param>
    private static void LayUnreadable(string path, string kind, long longest)
    {
        // Makes room first, as neither a link nor a pipe can be made where a file is. Where there
        // is none, as for `look.json`, this does nothing.
        File.Delete(path);
        switch (kind)
        {
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "pipe":
                // Nobody ever writes to this pipe, so a program that simply opened it for reading
                // would wait. `mkfifo` has to end before the method returns, or the program might
                // start before the pipe is there.
                using (var maker = System.Diagnostics.Process.Start("mkfifo", [path]))
                    Deadline.ForExit(maker);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "too large":
                // A header without pixels: the size it declares must be enough for the refusal.
                File.WriteAllBytes(path, PictureFiles.BmpHeader(23000, 23000));
                break;
            default:
                // Setting the length gives a file one byte over the limit without writing its
                // contents.
                using (var file = File.Create(path))
                    file.SetLength(longest + 1);
                break;
        }
    }

    /// <summary>
    /// Standard input is then a pipe held by the test, which stays open until `Finish` closes it.
    /// </summary>
    private HostProcess Start(string arguments) => new(folder, arguments);

    private async Task RunQuietly(string arguments)
    {
        using var host = Start(arguments);
        var (exitCode, output, errors) = await host.Finish();
        // The lines are checked before the exit code, so that a failed run shows the program's own
        // message rather than a bare number.
        Assert.Empty(errors.Concat(output));
        Assert.Equal(0, exitCode);
    }
}
