/*
 * Carries partner policy rows from the gdpr_partner_link table, whose name the DAO hands to
 * MasterDAO.
 */
namespace Shared.Database.Game;

/// <summary>A partner's privacy policy.</summary>
public sealed class GdprPartnerLinkDTO : MasterVO
{
    public string Title { get; set; } = "";

    public string Url { get; set; } = "";
}

public sealed class GdprPartnerLinkDAO() : MasterDAO<GdprPartnerLinkDTO>("gdpr_partner_link");
