namespace Brovani.Progression;

/// <summary>Owns the saved state of the piggy bank.</summary>
public interface IPiggyBankModel : IModel
{
    PiggyBankData Data { get; set; }
}

/// <inheritdoc cref="IPiggyBankModel"/>
public sealed class PiggyBankModel() : PersistedModel<PiggyBankData>(PiggyBankData.Key), IPiggyBankModel
{
    public PiggyBankData Data { get => Record; set => Record = value; }
}
