namespace Cadenzo.Templates;

/// <summary>The templates and gallery pages of the meta game around the songs, one group per subject.</summary>
static class MetaContent
{
    public static void Register()
    {
        ChainContent.Register();
        HouseContent.Register();
        BoardContent.Register();
        ShopContent.Register();
    }
}
