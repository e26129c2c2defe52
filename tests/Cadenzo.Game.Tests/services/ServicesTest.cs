using Cadenzo.Engine;
using Cadenzo.Game.Tests.game;
using Cadenzo.Platform;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.services;

/// <summary>The saved state over three songs on a player's first day, with every report kept whole.</summary>
public abstract class ServicesTest : GameDataTest
{
    protected readonly List<JournalEntry> Entries = [];
    readonly Action<JournalEntry> _onEntry;

    protected ServicesTest()
    {
        _onEntry = Entries.Add;
        EventJournal.Written += _onEntry;
        Clock.Set(new DateTime(2030, 3, 7, 15, 0, 0));
        Catalogue(Songs(3));
        AnalyticsUtility.StartManually();
        Entries.Clear();
    }

    /// <summary>Makes today a later day than the player's first; a fresh store makes it the first.</summary>
    protected static void FirstDayWas(string day)
    {
        Prefs.SetInt(GameManager.KEY_LOGIN_TIME, 3);
        Prefs.SetString(GameManager.KEY_LOGIN_FIRST_DAY, day);
    }

    protected static GameManager Manager() => new SceneObject("GameManager").AddBehaviour<GameManager>();

    protected JournalEntry Last(string name) => Entries.Last(e => e.Event == name);

    protected string[] Sent(string sink) => [.. Entries.Where(e => e.Sink == sink).Select(e => e.Event)];

    public override void Dispose()
    {
        EventJournal.Written -= _onEntry;
        base.Dispose();
    }
}
