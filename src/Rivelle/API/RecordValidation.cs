using System.Diagnostics.CodeAnalysis;

namespace Rivelle;

/// <summary>
/// Refuses a record from code that holds a null where the engine needs a value, before anything changes, and names
/// the place as the caller would write it, as in "feature.elements[0].pipeline.filters[1]". The fields that may be
/// null are those whose type says so: a missing name, area, texture, blend or parameter is taken as absent, and a
/// finish or a box as none. Records read from text meet the same rule in <see cref="Json"/>, which takes it from the
/// nullability of the fields.
/// </summary>
internal static class RecordValidation
{
    /// <summary>What <see cref="MakeupEngine.CreateMakeup"/> is given.</summary>
    /// <exception cref="ArgumentNullException">There is no feature.</exception>
    /// <exception cref="ArgumentException">A record holds a null where it needs a value.</exception>
    public static void Templates(FeatureTemplate feature, FinishTemplate? finish)
    {
        ArgumentNullException.ThrowIfNull(feature);
        Present(feature.type, "feature.type", "give a type such as \"Lipstick\"");
        Each(feature.elements, "feature.elements", ElementTemplate);
        if (finish is not null)
            Pipeline(finish.pipeline, "finish.pipeline");
    }

    /// <summary>An effect handed back to be displayed, hidden, refreshed or removed.</summary>
    /// <returns>The effect.</returns>
    /// <exception cref="ArgumentNullException">There is no effect.</exception>
    /// <exception cref="ArgumentException">Its list of elements, one of them or a colour is null.</exception>
    public static IEffect Effect(IEffect effect)
    {
        ArgumentNullException.ThrowIfNull(effect);
        // A refresh pairs the elements by position, so a missing one cannot just be left out.
        Each(
            effect.Elements,
            "effect.Elements",
            (element, place) => Present(element.Color, place + ".Color", "give a colour, even one that is not used"),
            listRemedy: "hand back the record that the effect was made with",
            entryRemedy: "each place must hold an element, in the order that the effect was made with");
        return effect;
    }

    private static void ElementTemplate(ElementTemplate element, string place)
    {
        Present(element.color, place + ".color", "give a colour, even one that is not used");
        Pipeline(element.pipeline, place + ".pipeline");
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

    private static void Present([NotNull] object? value, string place, string remedy)
    {
        if (value is null)
            throw new ArgumentException($"{place} is null; {remedy}. Nothing has changed.", place);
    }
}
