/*
 * Provides a TakePhotoOnArrive that returns at once and takes no photo.
 */
namespace Rollcrest.Game;

public partial class ScreenCapture : Component
{
    public void TakePhotoOnArrive() { }
}
