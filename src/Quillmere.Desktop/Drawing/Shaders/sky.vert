layout(location = 0) in vec3 position;

uniform mat4 toSight;

out vec3 ray;

void main()
{
    ray = mat3(toSight) * vec3(position.xy, 1.0);
    gl_Position = vec4(position.xy, 1.0, 1.0);
}
