/*
 * Shows a loaded ad, with room for one listener: assigning another replaces it.
 */
namespace Rollcrest.Engine;

public interface IFullScreenAd
{
    IFullScreenShowListener? Listener { get; set; }

    void Show();
}
