/*
 * Answers HIGH at once, without measuring the device.
 */
namespace Rollcrest.Game;

public static partial class FSystemSetting
{
    public static EGraphicLevel GetGraphicLevel() => EGraphicLevel.HIGH;
}
