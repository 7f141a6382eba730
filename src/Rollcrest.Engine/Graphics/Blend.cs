/*
 * Lists how a MeshView can be blended, Opaque being the default as the zero value.
 */
namespace Rollcrest.Engine;

public enum Blend { Opaque, Transparent, Additive }
