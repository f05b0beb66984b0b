namespace Rivelle;

internal interface IVisitableFilter
{
    /// <summary>Calls the overload of <c>Visit</c> that fits the node.</summary>
    void Accept(IFilterVisitor visitor);
}
