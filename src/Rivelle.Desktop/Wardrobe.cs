namespace Rivelle.Desktop;

/// <summary>What the face wears, as chosen on the command line and with the keys.</summary>
internal sealed class Wardrobe(MakeupEngine engine)
{
    private const string Nothing = "none";

    // Light enough for every day and for any skin, so without a foundation, whose shade suits only some.
    private static readonly string[] EverydayLook = ["Rosewood", "Taupe", "Brown line", "Black lashes", "Peach blush"];

    private readonly Catalog catalog = new(engine);
    private readonly List<(Cosmetic Cosmetic, IEffect Effect)> worn = [];
    private string lastChanged = "Lipstick";

    /// <summary>Hides all that is worn, without taking it off.</summary>
    public bool IsBare
    {
        get;
        set
        {
            field = value;
            worn.ForEach(item => ShowUnlessBare(item.Effect));
        }
    }

    /// <summary>Puts on what <c>--wear</c> names, or the everyday look if it names nothing.</summary>
    public void Wear(IReadOnlyList<string> choices)
    {
        foreach (string choice in choices.Count == 0 ? EverydayLook : choices)
        {
            if (!choice.Equals(Nothing, StringComparison.OrdinalIgnoreCase))
                PutOn(catalog.Find(choice));
        }
    }

    /// <summary>Moves on through the feature's templates, keeping its finish, and tells what is worn now.</summary>
    public string StepTemplate(string feature, int step)
    {
        lastChanged = feature;
        var present = TakeOff(feature);
        var next = Step(catalog.Templates.FindAll(template => IsOf(feature, template)), present?.Template, step);
        return Change(next is null ? null : new Cosmetic(next, present?.Finish));
    }

    /// <summary>Moves on through the finishes on the feature last changed, and tells what is worn now.</summary>
    public string StepFinish(int step) => Change(
        TakeOff(lastChanged) is { } present
            ? present with { Finish = Step(catalog.Finishes, present.Finish, step) }
            : null);

    public void Clear()
    {
        engine.ClearMakeup();
        Forget();
    }

    /// <summary>Takes note that every effect is gone.</summary>
    public void Forget() => worn.Clear();

    // "Eyebrows_1" and its like are further shapes of one feature.
    private static bool IsOf(string feature, FeatureTemplate template) => template.type?.Split('_')[0] == feature;

    /// <summary>The neighbour in a ring of the choices and, between the last and the first, none.</summary>
    private static T? Step<T>(List<T> choices, T? present, int step) where T : class
    {
        List<T?> ring = [null, .. choices];
        return ring[(Math.Max(ring.IndexOf(present), 0) + step + ring.Count) % ring.Count];
    }

    private string Change(Cosmetic? cosmetic)
    {
        if (cosmetic is not null)
            PutOn(cosmetic);
        return $"{lastChanged}: {cosmetic?.ToString() ?? Nothing}";
    }

    private void PutOn(Cosmetic cosmetic)
    {
        var effect = Create(cosmetic);
        worn.Add((cosmetic, effect));
        ShowUnlessBare(effect);
    }

    private IEffect Create(Cosmetic cosmetic)
    {
        try
        {
            return engine.CreateMakeup(cosmetic.Template, cosmetic.Finish);
        }
        catch (Exception error) when (Installation.Explain(error) is null)
        {
            // A file of the program that is missing or damaged is no fault of the template, and is told as such.
            throw new UsageException($"Cannot wear '{cosmetic}': {error.Message}");
        }
    }

    /// <returns>The topmost of what was worn of that feature.</returns>
    private Cosmetic? TakeOff(string feature)
    {
        var items = worn.FindAll(item => IsOf(feature, item.Cosmetic.Template));
        worn.RemoveAll(items.Contains);
        items.ForEach(item => Remove(item.Effect));
        return items.LastOrDefault().Cosmetic;
    }

    // A host command may have removed the effect already; the others of the feature must go all the same.
    private void Remove(IEffect effect)
    {
        try
        {
            engine.RemoveMakeup(effect);
        }
        catch (KeyNotFoundException)
        {
        }
    }

    private void ShowUnlessBare(IEffect effect)
    {
        if (IsBare)
            engine.HideMakeup(effect);
        else
            engine.DisplayMakeup(effect);
    }
}
