namespace Quorvantelis.Content.Courses;

/// <summary>The chunks and layers of every mode's courses.</summary>
public sealed class CoursesTopic : ContentTopic
{
    // PENDING(courses)
}
