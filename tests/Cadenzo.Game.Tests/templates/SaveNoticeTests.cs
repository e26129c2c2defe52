using Cadenzo.Engine;
using Cadenzo.Game.Tests.game;
using Cadenzo.Templates;

namespace Cadenzo.Game.Tests.templates;

public class SaveNoticeTests : GameDataTest
{
    [Theory]
    [InlineData(1, "en", "Сейчас")]       // the player's pick wins over the device
    [InlineData(0, "pt", "Progress")]
    [InlineData(-1, "pt-BR", "Não dá")]   // nothing picked yet: the device, region and all
    [InlineData(-1, "es", "Progress")]
    public void The_notice_speaks_the_players_language_or_else_the_devices(int stored, string device, string start)
    {
        Data.LanguageTypeData = stored;
        Application.SystemLanguage = device;
        try { Assert.StartsWith(start, SaveNoticeTexts.NotSaving(), StringComparison.Ordinal); }
        finally { Application.SystemLanguage = "en"; }
    }
}
