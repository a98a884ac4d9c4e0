/*
 * Tells first-person from third-person play, which decides GameManager's tutorial redirections and
 * glider restore.
 */
namespace Aerolune.Types;

public enum GameMode
{
    None = 0,
    FirstPerson = 1,
    ThirdPerson = 2,
}
