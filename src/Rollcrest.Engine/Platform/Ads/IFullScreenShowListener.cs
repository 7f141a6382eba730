/*
 * Hears the stages of a showing when set as IFullScreenAd.Listener.
 */
namespace Rollcrest.Engine;

public interface IFullScreenShowListener
{
    void OnAdShow();

    void OnAdClicked();

    void OnAdClose();

    void OnVideoComplete();

    void OnVideoError();

    void OnAdSkipped();
}
