layout(location = 0) in vec3 position;
layout(location = 1) in vec2 corner;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 within;
uniform mat4 camera;
out vec2 uv;
flat out vec4 tint;
flat out vec4 sheet;

void main() {
    uv = corner;
    tint = colour;
    sheet = within;
    gl_Position = camera * vec4(position, 1.0);
}
