/*
 * Shows a fixed privacy text in a dialog that closes without sending the game any answer.
 */
namespace Brovani.Services;

/// <summary>The privacy page.</summary>
public sealed class PrivacyCard : NativeCard
{
    /// <summary>
    /// With a null message NativeLayer still ends the turn and frees the name, but Platform
    /// receives nothing.
    /// </summary>
    protected override void Dismiss() => Leave(null);

    protected override Node Layout() => Dialog("PRIVACY", Dismiss,
        Picture(Icons.Shield, 190),
        Body("Your progress, name and picture stay in the game's data folder on this computer.", 42),
        Body($"A short log of your play is kept there too, in {EventJournal.FileName}. It is never sent anywhere.", 42),
        Caption("There are no accounts and no advertising networks. The game goes online only to fetch content or the time, "
            + "and only from servers that are named in its settings."),
        Button("OK", Tone.Green, Dismiss));
}
