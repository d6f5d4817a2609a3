/*
 * Pairs keywords with text values for the privacy_setting_param table.
 */
namespace Shared.Database.Game;

/// <summary>A privacy switch or text.</summary>
public sealed class PrivacySettingParamDTO : MasterVO
{
    public string Keyword { get; set; } = "";

    /// <summary>
    /// A switch arrives as text too.
    /// </summary>
    public string Param01 { get; set; } = "";
}

public sealed class PrivacySettingParamDAO() : MasterDAO<PrivacySettingParamDTO>("privacy_setting_param");
