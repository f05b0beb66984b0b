using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Rivelle;

/// <summary>
/// Refuses a record from code that holds a null where the engine needs a value, or a number that is NaN or infinite,
/// before anything changes, and names the place as the caller would write it, as in
/// "feature.elements[0].pipeline.filters[1]" or "box.x_upperRight". The fields that may be null are those whose type
/// says so: a missing name, area, texture, blend or parameter is taken as absent, and a finish or a box as none.
/// Finite numbers outside 0..1 are taken as they are. Records read from text meet the same rules in
/// <see cref="Json"/>, which takes the first from the nullability of the fields.
/// </summary>
internal static class RecordValidation
{
    /// <summary>What <see cref="MakeupEngine.CreateMakeup"/> is given.</summary>
    /// <exception cref="ArgumentNullException">There is no feature.</exception>
    /// <exception cref="ArgumentException">A record holds a null where it needs a value.</exception>
    /// <exception cref="ArgumentOutOfRangeException">A number is NaN or infinite.</exception>
    public static void Templates(FeatureTemplate feature, FinishTemplate? finish, BoundingBox? box)
    {
        ArgumentNullException.ThrowIfNull(feature);
        Present(feature.type, "feature.type", "give a type such as \"Lipstick\"");
        Each(feature.elements, "feature.elements", ElementTemplate);
        if (finish is not null)
        {
            Finite(finish.transparency, "finish.transparency");
            Pipeline(finish.pipeline, "finish.pipeline");
        }

        Box(box, "box");
    }

    /// <summary>An effect handed back to be displayed, hidden, refreshed or removed.</summary>
    /// <returns>The effect.</returns>
    /// <exception cref="ArgumentNullException">There is no effect.</exception>
    /// <exception cref="ArgumentException">Its list of elements, one of them or a colour is null.</exception>
    /// <exception cref="ArgumentOutOfRangeException">A colour's or the box's number is NaN or infinite.</exception>
    public static IEffect Effect(IEffect effect)
    {
        ArgumentNullException.ThrowIfNull(effect);
        // A refresh pairs the elements by position, so a missing one cannot just be left out.
        Each(
            effect.Elements,
            "effect.Elements",
            static (element, place) => Colour(element.Color, place + ".Color"),
            listRemedy: "hand back the record that the effect was made with",
            entryRemedy: "each place must hold an element, in the order that the effect was made with");
        Box(effect.BoundingBox, "effect.BoundingBox");
        return effect;
    }

    private static void ElementTemplate(ElementTemplate element, string place)
    {
        Colour(element.color, place + ".color");
        Pipeline(element.pipeline, place + ".pipeline");
    }

    private static void Colour(Color? colour, string place)
    {
        Present(colour, place, "give a colour, even one that is not used");
        Finite(colour.r, place + ".r");
        Finite(colour.g, place + ".g");
        Finite(colour.b, place + ".b");
        Finite(colour.a, place + ".a");
    }

    private static void Box(BoundingBox? box, string place)
    {
        if (box is null)
            return;

        Finite(box.x_lowerLeft, place + ".x_lowerLeft");
        Finite(box.y_lowerLeft, place + ".y_lowerLeft");
        Finite(box.x_upperRight, place + ".x_upperRight");
        Finite(box.y_upperRight, place + ".y_upperRight");
    }

    private static void Pipeline(PipeTemplate pipeline, string place)
    {
        Present(pipeline, place, "give an empty pipeline, new PipeTemplate(), for none");
        Each(pipeline.filters, place + ".filters", Segment);
        Each(pipeline.masks, place + ".masks", static (_, _) => { });
    }

    private static void Segment(PipeSemgentTemplate segment, string place)
    {
        Each(segment.preprocess, place + ".preprocess", Filter);
        Each(segment.postprocess, place + ".postprocess", Filter);
    }

    private static void Filter(FilterTemplate filter, string place) =>
        Each(filter.parameters, place + ".parameters", static (_, _) => { });

    /// <summary>Refuses a null list or entry, then checks each entry under its own place.</summary>
    private static void Each<T>(
        List<T>? entries,
        string place,
        Action<T, string> check,
        string listRemedy = "give an empty list for none",
        string entryRemedy = "leave the entry out of the list instead") where T : class
    {
        Present(entries, place, listRemedy);
        foreach (var (index, entry) in entries.Index())
        {
            string entryPlace = $"{place}[{index}]";
            Present(entry, entryPlace, entryRemedy);
            check(entry, entryPlace);
        }
    }

    private static void Finite(float value, string place)
    {
        if (!NumberText.IsUsable(value))
        {
            throw new ArgumentOutOfRangeException(
                place,
                $"{place} is {value.ToString(CultureInfo.InvariantCulture)}; give a finite number, as one from 0 to "
                + "1. Nothing has changed.");
        }
    }

    private static void Present([NotNull] object? value, string place, string remedy)
    {
        if (value is null)
            throw new ArgumentException($"{place} is null; {remedy}. Nothing has changed.", place);
    }
}
