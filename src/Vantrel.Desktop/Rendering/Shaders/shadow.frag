in float height;

out vec4 moments;

void main()
{
    moments = vec4(1.0, height, height * height, 1.0);
}
