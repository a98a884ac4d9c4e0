/*
 * Defines the error codes and callback type with which a store reports failures.
 */
namespace TolvaranGames.CofrelModule;

public enum CofrelError
{
    Unknown = 0,
    CorruptedFile = 1,
}

public delegate void CofrelErrorHandler(CofrelError error);
