/*
 * Selects which movement CameraController.OnLateFrame gives the camera in a frame.
 */
namespace Rollcrest.Game;

public enum CameraMode { Follow, Upclose, Photo, End, Rainbow, CoverDrop }
