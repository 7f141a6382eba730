/*
 * Answers every load on a later frame, either with an error or with an ad that is reported loaded
 * and then cached. The ad plays through the phone's one video player.
 */
namespace Rollcrest.Device;

sealed class FullScreenAdClient(Phone phone) : IFullScreenAdClient
{
    public void Load(FullScreenAdRequest request, IFullScreenLoadListener listener)
    {
        phone.Journal.Write("fullScreenLoad", ("codeId", request.CodeId));
        phone.World.Post(() =>
        {
            if (!phone.HasFill)
            {
                listener.OnError(20001, "No fill");
                return;
            }
            listener.OnAdLoaded(new Ad(phone));
            listener.OnAdCached();
        });
    }

    sealed class Ad(Phone phone) : IFullScreenAd
    {
        public IFullScreenShowListener? Listener { get; set; }

        public void Show()
        {
            // Under PlayError an ad still loads, because HasFill is true, but TryPlay refuses it
            // and the listener gets OnVideoError.
            if (!phone.Video.TryPlay(rewarded: false, () => Listener?.OnAdShow(), Close)) phone.World.Post(() => Listener?.OnVideoError());
        }

        void Close(bool watched)
        {
            if (watched) Listener?.OnVideoComplete();
            else Listener?.OnAdSkipped();
            Listener?.OnAdClose();
        }
    }
}
