namespace ThreeBanners.Game.Data;

// Bookkeeping of the player record: coupons, one-time migrations, the login stamp and times.
public sealed partial class DataManager
{
    private int couponNumber;
    private int resetEvent = -1;
    private int randomVal;
    private DateTime currentTime;
    private DateTime exitTime;

    /// <summary>The number of the last coupon issue redeemed.</summary>
    public void SetCouponNumber(int cNum) => couponNumber = cNum;

    public int GetCouponNumber() => couponNumber;

    /// <summary>The number of the last one-time migration applied, −1 for none.</summary>
    public void SetResetEvent(int rNum) => resetEvent = rNum;

    public int GetResetEvent() => resetEvent;

    /// <summary>The login stamp drawn at this start, 0..999,999.</summary>
    public void SetRandomVal(int rVal) => randomVal = rVal;

    public int GetRandomVal() => randomVal;

    public void SetCurrentTime(DateTime time) => currentTime = time;

    public DateTime GetCurrentTime() => currentTime;

    public void SetExitTime(DateTime time) => exitTime = time;

    public DateTime GetExitTime() => exitTime;
}
