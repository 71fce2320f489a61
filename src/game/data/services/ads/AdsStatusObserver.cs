/*
 * Lets AdsManager tell an object whether a reward video can be shown, on registration and at each
 * later announcement.
 */
namespace OrchardKeep.Data;

public interface AdsStatusObserver
{
    void VideoAdsStatusChangeEvent(bool isAvailable);
}
