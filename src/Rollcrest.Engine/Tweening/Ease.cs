namespace Rollcrest.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InSine, OutSine, InOutSine, InExpo, OutExpo, InBack, OutBack, InOutBack, OutElastic, OutBounce }
