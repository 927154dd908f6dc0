/*
 * Runs the consent step as a routine around PrivacyPolicyManager, which makes and stores the
 * decision. WaitCheckPrivacyPolicy hands it ShowPrivacyPolicyDlg, then adds a short pause only if
 * the dialog was opened.
 */
using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Game.Services.NativeUtilities;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Game.Services.Consent;

/// <summary>The consent step of start-up.</summary>
/// <param name="openDialog">Opens the dialog whose button calls <see cref="PrivacyPolicyManager.Agree"/>.</param>
public sealed class PrivacyManager(Action openDialog)
{
    /// <summary>Lets the dialog close before the next step shows anything.</summary>
    private readonly Wait _privacyPolicyDelay = Wait.Seconds(0.3f);

    private bool _isShowPrivacyPolicy;

    /// <summary>
    /// The callback only logs, since the answer is stored before it runs. To count, an answer must
    /// arrive before WaitCheckPrivacyPolicy: without one, a player in the United States is stored
    /// as needing no consent, and that is final.
    /// </summary>
    public static void QueryGeography() => PrivacyPolicyManager.QueryGeography(
        NativeUtils.GetDeviceCountry(),
        static reply => Log.Warning(reply?.data is { } data
            ? $"{PrivacyPolicyManager.Tag} Callback state: {data.needPrivacyAgreement}"
            : $"{PrivacyPolicyManager.Tag} Response data is null"));

    public IEnumerator WaitCheckPrivacyPolicy()
    {
        yield return PrivacyPolicyManager.CheckCustomPolicy(NativeUtils.GetDeviceCountry(), ShowPrivacyPolicyDlg);
        if (_isShowPrivacyPolicy)
        {
            yield return _privacyPolicyDelay;
        }
    }

    public void ShowPrivacyPolicyDlg()
    {
        _isShowPrivacyPolicy = true;
        openDialog();
    }

    public void Init()
    {
    }

    public void Destroy()
    {
    }

    public void Release()
    {
    }
}
