/*
 * Names the services; TessaryUtility.GetToken compares with Trackwell to choose the token.
 */
namespace TolvaranGames.TessaryModule;

public static class TessaryServices
{
    public const string Trackwell = "Trackwell";
    public const string Nuvola = "Nuvola";
    public const string Medialto = "Medialto";
}
