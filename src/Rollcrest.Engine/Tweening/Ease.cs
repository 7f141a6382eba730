/*
 * Names the curves that Easing.Apply computes, where Linear takes the default case.
 */
namespace Rollcrest.Engine;

public enum Ease { Linear, InQuad, OutQuad, InCubic, OutCubic, InSine, OutSine, InOutSine, InExpo, InBack, OutBack }
