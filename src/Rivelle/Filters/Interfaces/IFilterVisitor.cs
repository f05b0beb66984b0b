namespace Rivelle;

/// <summary>Tells the nodes that render from those that do not, without knowing their classes.</summary>
internal interface IFilterVisitor
{
    void Visit(IRenderableFilter filter);

    void Visit(IFilter filter);
}
