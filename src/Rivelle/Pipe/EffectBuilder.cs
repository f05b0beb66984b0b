/*
 * Turns a feature template, and a finish if there is one, into an inactive scene object, its pipes
 * and a record. Each element gets its object and its place in the record while its parameters are
 * made, and then the pipeline manager builds its pipe. The last pipe of each area is kept on the
 * way, since the finish is built once for each area on top of it. EffectController makes a builder
 * per effect and removes its EffectObject if building throws.
 */
using System.Numerics;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Builds one effect: its scene object, an object and a pipe for each element, and its record.</summary>
internal sealed class EffectBuilder(PipelineManager pipelineManager, string type, Vector4 box)
{
    /// <summary>The name of the effect object's child that holds the objects of its elements.</summary>
    public const string ElementsHolderName = "Elements";

    private readonly List<Element> elements = [];
    /// <summary>
    /// Keyed by area, with "" for none. A later element on an area replaces the pipe but keeps the
    /// area's place, so finishes follow the order in which areas first appear.
    /// </summary>
    private readonly OrderedDictionary<string, Pipe> uniqueAreaLastPipe = [];

    public SceneObject EffectObject { get; } = CreateEffectObject(type);

    /// <summary>The name of an element's scene object.</summary>
    public static string NameOf(Element element) => $"{element.Area}_{element.Name}";

    /// <summary>
    /// Call it once per builder, as a second call would add to the same object and list.
    /// </summary>
    public Effect Build(FeatureTemplate feature, FinishTemplate? finish)
    {
        feature.elements.ForEach(AddElement);
        if (finish is not null)
        {
            foreach (var (area, pipe) in uniqueAreaLastPipe)
                AddFinish(finish, area, pipe);
        }

        return new Effect
        {
            id = (uint)EffectObject.InstanceId,
            name = feature.name,
            type = type,
            elements = elements,
            boundingBox = BoundingBox.FromCorners(box),
        };
    }

    /// <summary>The feature type that the effect was created with.</summary>
    public static string TypeOf(SceneObject effectObject) => effectObject.Name[..^IdSuffix(effectObject).Length];

    /// <summary>
    /// Type "Lipstick" with the instance id 42 is named "Lipstick[42]"; TypeOf cuts off as many
    /// characters as this suffix has.
    /// </summary>
    private static string IdSuffix(SceneObject effectObject) => $"[{(uint)effectObject.InstanceId}]";

    private static SceneObject CreateEffectObject(string type)
    {
        // Inactive until EffectController displays it. The holder must exist before the first
        // element, which looks it up by name.
        var effectObject = new SceneObject(type) { IsActive = false };
        effectObject.Name += IdSuffix(effectObject);
        _ = new SceneObject(ElementsHolderName, effectObject);
        return effectObject;
    }

    /// <summary>
    /// Copies both lists, so that adding or removing entries while a pipe is built leaves the
    /// template as it was.
    /// </summary>
    private static PipeTemplate ClonePipeTemplate(PipeTemplate pipeline) =>
        new() { filters = [.. pipeline.filters], masks = [.. pipeline.masks] };

    private static Color WithAlpha(Color color, float alpha) => new(color.r, color.g, color.b, alpha);

    private void AddElement(ElementTemplate template)
    {
        // A copy of the colour: callers change the record's in place, which must not reach the template.
        var color = WithAlpha(template.color, template.color.a);
        var parameters = CreateColorPipeParameters(
            new Element(template.name, template.area, color, template.useColor, template.useTexture, template.texture));
        uniqueAreaLastPipe[template.area ?? ""] =
            pipelineManager.Build(ClonePipeTemplate(template.pipeline), parameters, box, EffectObject);
    }

    private void AddFinish(FinishTemplate finish, string area, Pipe initialPipe)
    {
        // A finish has no colour of its own; its transparency travels as the alpha of black, which
        // CreateColorPipeParameters reads back.
        var color = new Color(0, 0, 0, finish.transparency);
        var element = new Element(finish.name, area, color, useColor: false, useTexture: false, texture: null);
        var parameters = CreateCopyPipeParameters(element, initialPipe);
        pipelineManager.Build(ClonePipeTemplate(finish.pipeline), parameters, box, EffectObject);
    }

    private CopyPipeParameters CreateCopyPipeParameters(Element element, Pipe initialPipe) =>
        new(CreateColorPipeParameters(element), initialPipe);

    /// <summary>
    /// Also lists the element and creates its object, so call it once for each. A colour with alpha
    /// 0.4 is split into a transparency of 0.4 and the same colour with alpha 1.
    /// </summary>
    private ColorPipeParameters CreateColorPipeParameters(Element element) => new(
        AddToElements(element),
        type,
        element.Area,
        transparency: element.Color.a,
        element.UseColor,
        element.UseTexture,
        element.Texture,
        WithAlpha(element.Color, 1));

    private SceneObject AddToElements(Element element)
    {
        // List and child objects grow together, finishes last; EffectController's Refresh pairs
        // them by position.
        elements.Add(element);
        return new SceneObject(NameOf(element), EffectObject.FindChild(ElementsHolderName));
    }
}
