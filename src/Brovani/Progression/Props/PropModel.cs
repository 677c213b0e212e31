namespace Brovani.Progression;

/// <summary>Owns the saved inventory; change it through <see cref="IPropSystem"/>.</summary>
public interface IPropModel : IModel
{
    PropData Data { get; set; }
}

/// <inheritdoc cref="IPropModel"/>
public sealed class PropModel() : PersistedModel<PropData>(PropData.Key), IPropModel
{
    public PropData Data { get => Record; set => Record = value; }
}
