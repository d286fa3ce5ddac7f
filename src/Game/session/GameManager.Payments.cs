/*
 * Sends a purchase to the platform bridge and turns the reply into a callback. OpenPay keeps the
 * caller's two callbacks, then hands the request to Bridge.Pay; the reply comes back later through
 * OnPayCb, which OnStarted hooks to Bridge.OnPay. The reply carries no product id, so the
 * callbacks run are those of the latest OpenPay.
 */
using System.Globalization;

namespace Reefside.Game;

public sealed partial class GameManager
{
    /// <summary>1 once any payment has succeeded.</summary>
    public int isfirstpay;

    public Action? Cb_SucPay;
    public Action? Cb_FailPay;

    /// <summary>Buys a row of the payinfo table. A test build grants it at once.</summary>
    public void OpenPay(int id, Action? sucCb, Action? failCb = null)
    {
        Debugs.Log("OpenPay=" + id);
        Bridge.SubmitEventReport("OpenPay");
        // Returns before the callbacks are stored, so neither the bridge nor isfirstpay is
        // touched.
        if (GameConst.BuildType == 0)
        {
            sucCb?.Invoke();
            return;
        }
        Cb_SucPay = sucCb;
        Cb_FailPay = failCb;
        payinfo product = TableManager.Ins.tabData.payinfoByid[id];
        Debugs.Log("payid=" + product.payid);
        Bridge.Pay(PaymentRequest(product));
    }

    /// <summary>
    /// Any text other than "1" or "0" is only logged, and no callback runs.
    /// </summary>
    public void OnPayCb(string text)
    {
        Debugs.Log("OnPayCb:" + text);
        if (text == "1")
        {
            Preferences.SetInt("isfirstpay", isfirstpay = 1);
            ctrl_main.Ins.OrNull()?.CheckGemUI();
            Bridge.SubmitEventReport("OnPaySuc");
            Cb_SucPay?.Invoke();
        }
        else if (text == "0")
        {
            Bridge.SubmitEventReport("OnPayFail");
            Cb_FailPay?.Invoke();
        }
    }

    /// <summary>
    /// With LangType 1 a price of 5 is sent as "5.00", with a point in every culture; otherwise the
    /// yuan amount is sent.
    /// </summary>
    static SdkPayParams PaymentRequest(payinfo product) => new()
    {
        productId = product.payid,
        productName = product.payid,
        productDesc = product.payid,
        price = GameConst.LangType == 1 ? product.dollar.ToString("0.00", CultureInfo.InvariantCulture) : SaveText.Of(product.yuan),
        orderID = SaveText.Of(ITools.Ins.getTick()),
        extension = product.payid,
        notifyURL = "",
        roleId = LocalDataManager.Ins.sid,
        roleName = LocalDataManager.Ins.userName,
        roleLevel = LocalDataManager.Ins.PlayerLevel,
        serverId = "1",
        serverName = "Server1",
    };
}
