#version 330
// Depth from the sun, for every instance that casts a shadow.
layout(location = 0) in vec3 vertexPosition;
layout(location = 8) in vec4 instanceX;
layout(location = 9) in vec4 instanceY;
layout(location = 10) in vec4 instanceZ;
uniform mat4 lightViewProjection;
void main()
{
    vec4 local = vec4(vertexPosition, 1.0);
    gl_Position = lightViewProjection * vec4(dot(instanceX, local), dot(instanceY, local), dot(instanceZ, local), 1.0);
}
