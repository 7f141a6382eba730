/*
 * Names common priorities; dispatchers place higher numbers ahead of lower ones.
 */
namespace Rollcrest.Game;

public static class EListenerPriority
{
    public const int COMMON = 0, POP_UP = 50, TOUCH_MASK = 100;
}

public static class EDispatcherPriority
{
    public const int COMMON = 0, DATAPOOL = 999;
}
