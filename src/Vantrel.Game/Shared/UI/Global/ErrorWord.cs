/*
 * Groups constant texts by kind of error; ErrorPanel puts the titles and descriptions into its
 * labels. A description that holds {0} has to be formatted with a code first, while the others are
 * shown as they stand.
 */
namespace Shared.UI;

/// <summary>The error panel's texts. They are built in because the downloaded words may be what is missing.</summary>
public static class ErrorWord
{
    public static class Default
    {
        public const string Title = "Error occurred";
        /// <summary>
        /// With error 42 the second line reads "Error Code 42".
        /// </summary>
        public const string Desc = "Please Go to the title\nError Code {0}";
        /// <summary>
        /// The template gives this caption to the panel's only button, whichever error is shown.
        /// </summary>
        public const string Yes = "OK";
    }

    public static class AppUpdate
    {
        public const string Title = "Notice";
        public const string Desc = "Please update to the latest version from the store";
        public const string Yes = "OK";
    }

    public static class MasterDataUpdate
    {
        public const string Title = "New data available";
        public const string Desc = "Please Go to the title";
        public const string Yes = "OK";
    }

    public static class NetworkError
    {
        public const string Title = "Connection Error";
        public const string Desc = "Please check your network connection\nError Code {0}";
        public const string Yes = "OK";
    }
}
