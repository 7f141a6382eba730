/*
 * Orders the levels by strength; FSystemSetting.Init casts them to quality level numbers.
 */
namespace Rollcrest.Game;

public enum EGraphicLevel { LOW, MIDDLE, HIGH, INVALID }
