/*
 * Runs the whole benchmark from top to bottom, printing each time as it is taken and collecting
 * the ratios in a list that becomes the closing table and the exit code. Tracking, detection and
 * frame input come first, as they need no window; the rest share one stage, so what a step leaves
 * on the face is there for the next. The bare network run timed at the start is also the unit for
 * the scripts figure later. An exception in any step ends the run before the table is printed.
 */
using Rivelle.Bench;
using Rivelle.Engine;
using Rivelle.Testing;

// Measures the figures that the SDK promises, each as a ratio of two medians taken in this run, and fails if one is
// missed. Absolute times are printed beside them, since they differ from machine to machine.
Product.UseItsNativeLibraries();
var figures = new List<Figure>();

using var network = new LandmarkNetwork();
var (tracked, bareRun) = Measurements.TrackedFrame(network, 1280, 720);
Note("one bare run of the landmark network", bareRun);
Note("AddFrame of a tracked 1280 × 720 YUV frame", tracked);
figures.Add(new("tracking", tracked / bareRun, 1.5));
// These times and those of the frame input are only printed: neither adds a figure, so a slow
// result cannot fail the run.
Detection.Print(1280, 720);

FrameInput.Print();

using var window = Window.Open("Rivelle benchmark", 640, 480, offscreen: true);
bool isLookComplete;
using (var stage = new MakeupStage(window))
{
    Console.WriteLine($"renderer: {Gpu.RendererName}, passes at {window.Width} × {window.Height}");
    var measurements = new Measurements(stage);
    var (look, missing) = measurements.WearFullLook();
    Console.WriteLine($"the full look: {string.Join(", ", look)}");
    if (missing.Length > 0)
        Console.WriteLine($"MISSING from the full look, which the templates lack: {string.Join(", ", missing)}");
    isLookComplete = missing.Length == 0;

    // Update, rendering and allocation are all measured with the full look on, so they must stay
    // ahead of the clear below.
    var update = Measurements.Median(stage.MeasureUpdate);
    Note("update and late update with the full look", update);
    figures.Add(new("scripts", update / bareRun, 0.75));

    var (render, bareCopies) = measurements.RenderAndCopies();
    Note($"a rendered frame with the full look, {stage.Passes} passes", render);
    Note($"{stage.Passes} bare copy passes", bareCopies);
    figures.Add(new("rendering", render / bareCopies, 1.5));
    Console.WriteLine($"managed bytes allocated in a frame with the full look: {measurements.BytesPerFrame()}");
    stage.Engine.ClearMakeup();
    stage.RunFrames(2);

    // Each sample is a render's time divided by its own pass count, so extra passes alone do not
    // raise the ratio: 6 ms over 30 passes and 12 ms over 60 both give 0.2 ms.
    var (perPassWith6, perPassWith48) = measurements.TimePerPass(6, 48);
    Note("a pass with 6 elements", perPassWith6);
    Note("a pass with 48 elements", perPassWith48);
    figures.Add(new("scaling", perPassWith48 / perPassWith6, 1.25));

    var (tryOn, after) = measurements.TryOn();
    Note("the frame that creates and displays a lipstick", tryOn);
    Note("the frame after it", after);
    figures.Add(new("try-on", tryOn / after, 2));

    figures.Add(CommandFloodFigure(stage, measurements.Lipstick));

    var letGo = new LetGo(stage, measurements.Lipstick);
    var (noEffect, hiddenEffects) = letGo.HiddenEffects();
    Note("a frame with no effect", noEffect);
    Note("a frame with 1,000 hidden effects", hiddenEffects);
    figures.Add(new("hidden", hiddenEffects / noEffect, 1.25));
    var (clear, afterClear) = letGo.Clear();
    Console.WriteLine($"ClearMakeup of 1,000 effects: {clear:0.0} ms, then frames of "
        + string.Join(", ", afterClear.Select(frame => $"{frame:0.0}")) + " ms");

    var (early, late) = measurements.ResidentMemory();
    Console.WriteLine($"resident memory: {early / 1e6:0.0} MB after 1,000 frames, {late / 1e6:0.0} MB after 10,000");
    // The cast keeps the fraction: 215 MB over 200 MB gives 1.075 and misses the limit, where
    // whole-number division would give 1 and pass.
    figures.Add(new("memory", late / (double)early, 1.05));

    var (fewShots, manyShots) = letGo.UndisposedScreenshots();
    Console.WriteLine($"resident memory with a screenshot in every frame, none disposed of: {fewShots / 1e6:0.0} MB "
        + $"after 200 frames, {manyShots / 1e6:0.0} MB after 2,000");
    figures.Add(new("screenshots", manyShots / (double)fewShots, 1.15));
}

Console.WriteLine();
foreach (var figure in figures)
    Console.WriteLine(figure);
return isLookComplete && figures.All(figure => figure.IsMet) ? 0 : 1;

static Figure CommandFloodFigure(MakeupStage stage, Rivelle.FeatureTemplate lipstick)
{
    // Disposal on return stops the worker and clears the makeup, so the measurements that follow
    // run without its commands.
    using var flood = new CommandFlood(stage, lipstick);
    var (flooded, quiet) = flood.MeasureFrames();
    Note("a frame while a worker floods the scene with commands", flooded);
    Note("a frame with no command", quiet);
    return new("flood", flooded / quiet, 2);
}

static void Note(string what, double milliseconds) => Console.WriteLine($"{what}: {milliseconds:0.00} ms");
